namespace Kelvo.Game;

/// <summary>What the two kinds of video button share: a stored cool-down and its countdown.</summary>
public abstract class CoolingButton(string key, Label? time) : Component
{
    /// <summary>The opacity of a button that is cooling down.</summary>
    protected const float Dimmed = 0.5f;

    private readonly Countdown countdown = new(time);

    protected CoolDown CoolDown { get; } = new(key);

    /// <summary>Whether the countdown shows, and brings the button back by itself.</summary>
    protected abstract bool CountsDown { get; }

    protected static void SetUsable(Node button, bool usable, float otherwise) =>
        (button.Interactable, button.Alpha) = (usable, usable ? 1 : otherwise);

    protected override void OnFrame()
    {
        if (CountsDown && countdown.Tick(GameTime.RealDelta))
            Present(ready: true);
    }

    protected void StartCooling(int minutes)
    {
        CoolDown.Start(TimeSpan.FromMinutes(minutes));
        Refresh();
    }

    protected void Refresh()
    {
        CoolDown.EnsureStored();
        countdown.Left = CoolDown.SecondsLeft;
        Present(ready: !countdown.IsRunning);
    }

    protected abstract void ShowButton(bool ready);

    private void Present(bool ready)
    {
        time?.Node.IsShown = CountsDown && !ready;
        ShowButton(ready);
    }
}
