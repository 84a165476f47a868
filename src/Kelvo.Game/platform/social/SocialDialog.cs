namespace Kelvo.Game;

/// <summary>One showing of a social dialog. A failed try leaves it open with the reason, to try again or to leave.</summary>
public sealed class SocialDialog(Action<SocialResult> done) : Component
{
    private string? lastError;
    private bool busy;
    private bool finished;

    /// <summary>Raised when the dialog has its result and should go away.</summary>
    public event Action? Leaving;

    /// <summary>Raised with a line to show: that a try is under way, or why it failed.</summary>
    public event Action<string>? StatusChanged;

    /// <summary>A dialog waits for the player.</summary>
    public static bool IsOpen => Published.Find<SocialDialog>() is { finished: false };

    /// <summary>A dialog is on the screen, if only leaving it, and the back key is its own.</summary>
    public static bool IsShowing => Published.Find<SocialDialog>() is { IsLive: true };

    /// <summary>Runs a try, unless one is under way. The try ends by calling back with its error, or with none.</summary>
    public void Attempt(Action<Action<string?>> attempt)
    {
        if (busy || finished)
            return;

        busy = true;
        StatusChanged?.Invoke("One moment...");
        attempt(this.WhileAlive<string?>(error =>
        {
            (busy, lastError) = (false, error);
            StatusChanged?.Invoke(error ?? "");
            if (error is null)
                Finish(new SocialResult());
            else
                SoundBase.Play(SoundBase.Error);
        }));
    }

    /// <summary>Leaves the dialog, except during a try, which may yet succeed.</summary>
    public void Cancel()
    {
        if (!busy && !finished)
            Finish(new SocialResult(Cancelled: lastError is null, lastError));
    }

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
            Cancel();
    }

    protected override void OnHide() => Node.Parent?.Destroy();

    private void Finish(SocialResult result)
    {
        finished = true;
        Leaving?.Invoke();
        done(result);
    }
}
