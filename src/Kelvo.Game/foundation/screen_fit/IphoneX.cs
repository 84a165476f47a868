namespace Kelvo.Game;

/// <summary>Enlarges its node on a tall screen.</summary>
public sealed class IphoneX : Component
{
    /// <summary>From this height over width on, a screen counts as tall.</summary>
    public const float TallAspect = 2;

    private const float TallScale = 1.3f;

    protected override void OnCreate()
    {
        if (App.View.Aspect >= TallAspect)
            Node.Scaled(TallScale);
    }
}
