namespace Kelvo.Game;

/// <summary>The base of popups that open and close by themselves, outside the pages.</summary>
public abstract class FormBase : Component
{
    private const int BackdropAlpha = 180;
    private const int FadeStep = 10;
    private const float CloseSeconds = 0.6f;

    /// <summary>The dark backdrop behind the form.</summary>
    public Graphic? imgFrameBlack { get; init; }

    /// <summary>The form lingers while its backdrop fades.</summary>
    public bool isDelayClose { get; init; } = true;

    public bool isOpened { get; private set; }

    public virtual void Open()
    {
        Node.Show();
        ShadeBackdrop(BackdropAlpha);
        isOpened = true;
    }

    public virtual void Close()
    {
        if (!Node.IsActive)
            return;

        if (imgFrameBlack is null || !isDelayClose)
        {
            CloseNow();
            return;
        }

        Run(FadeBackdrop());
        After(CloseSeconds, CloseNow);
    }

    /// <summary>Loads a scene after a delay.</summary>
    public void LoadAsync(string name, float timeDelay) => After(timeDelay, () => App.Scenes.Load(name));

    private IEnumerator<Wait> FadeBackdrop()
    {
        yield return Wait.Seconds(0.05f);
        for (var alpha = BackdropAlpha - FadeStep; alpha >= 0; alpha -= FadeStep)
        {
            ShadeBackdrop(alpha);
            yield return Wait.Seconds(0.01f);
        }
    }

    private void ShadeBackdrop(int alpha) => imgFrameBlack?.Tint = Colour.Black with { A = (byte)alpha };

    private void CloseNow()
    {
        Node.Hide();
        isOpened = false;
    }
}
