namespace Kelvo.Scenes;

/// <summary>The lives and the gems, as the map and the menu show them.</summary>
public static class WalletBar
{
    public const float CounterWidth = 260;
    public const float GemsX = 100;

    /// <summary>The top bar, with a round button at its right end. It runs the lives' timers, so it must stay shown.</summary>
    public static Node Build(SceneFrame frame, Node corner) => Kit.TopBar(
        Lives(frame.Buttons.BuyLifeShop).At(-210, 0),
        Gems(frame.Controller.OnClick_MorCoin).At(GemsX, 0),
        corner.At(308, 0));

    /// <summary>A heart with the lives on it, or the unlimited heart with the time left below it.</summary>
    public static Node Heart(float size = 100)
    {
        var heart = new Node("Heart", Kit.Icon("heart", size), LifeCount(size));
        var unlimited = new Node("UnlimitedHeart",
            Kit.Icon("heart-unlimited", size), Kit.Text("", Styles.Light.Sized(size * 0.24f)).At(0, -size * 0.5f));
        return Kit.Area(size, size, heart, unlimited).With(new liveheart(heart, unlimited));
    }

    /// <summary>Its badge is lit when the shop's free gems are ready again.</summary>
    private static Node Gems(Action onPlus)
    {
        var badge = Kit.Badge().Called("FreeGemsBadge").Scaled(0.75f).Pulsing(1.15f).At(128, 20).Hidden();
        return Kit.Counter("Gems", "gem", () => InitScript.Instance.Gems, onPlus + badge.Hide, width: CounterWidth)
            .Add(badge).With(new Notify { notifyGift = badge });
    }

    private static Node Lives(Action onPlus)
    {
        var counter = Kit.Counter("Lives", "heart", onPlus: onPlus, width: CounterWidth,
            plusIdle: () => InitScript.Lifes >= InitScript.CapOfLife);
        var (heart, timer) = (counter.Named("Icon").Scaled(1.15f), counter.Named("Count").With(new LIFESAddCounter()));
        var ordinary = new Node("Ordinary", heart, LifeCount(74).At(heart.LocalPosition + new Vector2(0, 2)), timer);
        var unlimited = new Node("Unlimited",
            Kit.Icon("heart-unlimited", 74).At(heart.LocalPosition).Pulsing(),
            Kit.Text("", Styles.Light.Sized(26) with { Colour = Palette.LanternLight }).At(10, 0).Holding(out Label left));
        return counter.Add(ordinary, unlimited).With(new UnlimitedLives(ordinary, unlimited, left));
    }

    private static Node LifeCount(float heartSize) =>
        Kit.Number(() => InitScript.Lifes, Styles.On(Tone.Red, MathF.Round(heartSize * 0.42f)));
}
