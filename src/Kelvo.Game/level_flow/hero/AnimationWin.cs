namespace Kelvo.Game;

/// <summary>A hero who jumps in each time it is shown and approves, with a flourish on either side.</summary>
public sealed class AnimationWin(Rig anim, Node Left, Node Right) : Component
{
    private const string Appear = "Appear";
    private const string Like = "Like";
    private const string EndOpen = "end_open";

    protected override void OnCreate() => anim.Raised += evenSkeleton;

    protected override void OnShow()
    {
        Left.IsShown = Right.IsShown = false;
        anim.Play(Appear);
    }

    private void evenSkeleton(string name)
    {
        if (name != EndOpen)
            return;

        anim.Play(Like, loop: true);
        SoundBase.Play(SoundBase.Kelvowin);
        Left.IsShown = Right.IsShown = true;
    }
}
