namespace Kelvo.Scenes;

/// <summary>Drains its node's bar while the level-start offer runs out.</summary>
public sealed class OfferClock(MoreBallScript offer) : Component
{
    private float left;

    protected override void OnShow() => Node.Get<Slider>().Value = left = 1;

    protected override void OnFrame()
    {
        left -= Time.Delta / MoreBallScript.OpenSeconds;
        Node.Get<Slider>().Value = left;
        Node.Alpha = offer.IsTimed ? 1 : 0;
    }
}
