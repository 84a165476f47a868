namespace Kelvo.Scenes;

/// <summary>Lets the loading cover fade in, unless the scene starts under it.</summary>
public sealed class CoverLook : Component
{
    private readonly long builtAt = App.Current.Time.Frame;

    protected override void OnShow()
    {
        if (Time.Frame > builtAt + 1)
            Node.Faded(0).FadeTo(1, 0.25f, Ease.InQuad).Unscaled();
    }
}
