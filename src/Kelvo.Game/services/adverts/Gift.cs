namespace Kelvo.Game;

/// <summary>The box behind a broken gate, which opens on the booster that a video has won.</summary>
public sealed class Gift(AnimationPlayer skeletonAnimation) : Component
{
    public const string NodeName = "Gift_Box";

    /// <summary>The name of the animation that shows a rainbow; likewise the next two.</summary>
    public const string Rainbow = "rainbow";

    public const string Dragon = "dragon";
    public const string ThreeBall = "three-bubbles";

    private static readonly string[] Animations = [Rainbow, Dragon, ThreeBall];

    public required Node btn_ok { get; init; }

    public required Node btn_get { get; init; }

    public void SetAni(int id)
    {
        btn_get.Hide();
        btn_ok.Show();
        if (Animations.ElementAtOrDefault(id) is { } animation)
            skeletonAnimation.Play(animation);
    }
}
