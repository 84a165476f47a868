namespace Kelvo.Scenes;

/// <summary>Shows one of two nodes, by a condition that it keeps watching.</summary>
public sealed class EitherLook(Func<bool> condition, Node whenTrue, Node whenFalse) : Component
{
    protected override void OnFrame()
    {
        whenTrue.IsShown = condition();
        whenFalse.IsShown = !whenTrue.IsShown;
    }
}
