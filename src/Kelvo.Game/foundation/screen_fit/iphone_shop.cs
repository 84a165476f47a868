namespace Kelvo.Game;

/// <summary>Slides its node down from its parent, less far on a tall screen.</summary>
public sealed class iphone_shop : Component
{
    private const float Seconds = 0.5f;

    protected override void OnCreate()
    {
        var (from, to) = (Node.LocalPosition, new Vector2(0, App.View.Aspect >= IphoneX.TallAspect ? -360 : -500));
        Node.Animate(Seconds, Ease.OutQuad, part => Node.At(Vector2.Round(Vector2.Lerp(from, to, part))));
    }
}
