namespace Kelvo.Game;

/// <summary>A gift's picture that flies to where the gift is kept, rests there and then hides its parent.</summary>
public sealed class effectGiftItem : Component
{
    private Vector2 posStart;

    /// <summary>Where the picture flies to, in its parent's measure.</summary>
    public required Vector2 posTarget { get; set; }

    protected override void OnShow()
    {
        posStart = Node.LocalPosition;
        Node.MoveLocalTo(posTarget, 1, Ease.InOutBack).Delayed(0.5f).Then(endmove);
    }

    // Also when the parent is hidden in mid-flight, so that the next gift starts from the same place.
    protected override void OnHide()
    {
        Node.StopMoving();
        Node.At(posStart);
    }

    private void endmove() => Run(delay());

    private IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0.5f);
        SoundBase.Play(SoundBase.Itemfree_tapped);
        yield return Wait.Seconds(1.5f);
        Node.Parent?.Hide();
    }
}
