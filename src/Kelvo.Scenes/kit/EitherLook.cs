namespace Kelvo.Scenes;

/// <summary>Shows one of two nodes, by a condition that it keeps watching. A change before the player's eyes fades in.</summary>
public sealed class EitherLook(Func<bool> condition, Node whenTrue, Node whenFalse, Action<Node>? onTurningTrue = null)
    : Component
{
    private readonly (float True, float False) alpha = (whenTrue.Alpha, whenFalse.Alpha);
    private bool? seen;

    protected override void OnShow() => seen = null;

    protected override void OnFrame()
    {
        var holds = condition();
        (whenTrue.IsShown, whenFalse.IsShown) = (holds, !holds);
        if (seen == !holds)
            (holds ? whenTrue : whenFalse).Faded(0.2f).FadeTo(holds ? alpha.True : alpha.False, 0.2f, Ease.OutQuad).Unscaled();
        if (seen == false && holds)
            onTurningTrue?.Invoke(Node);
        seen = holds;
    }
}
