using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The gift box that a won level offers for a video: a card under the result, which it leaves in view.</summary>
public static class GiftBoxPopup
{
    private const float Width = 684, Height = 240;

    private const int HintCount = 3;

    public static FormGiftEndGame Build()
    {
        FormGiftEndGame form = null!;
        Node[] hints = [.. Enumerable.Range(0, HintCount).Select(Hint)];
        var card = Panel(Width, Height,
            SunlitWell(200, 166, new Vector2(0, -24), new Node().With(new Rig("result-box")).Scaled(0.54f).At(0, -72))
                .AddAll(hints).At(-206, 0),
            Text("A gift for you!", Styles.Heading.Sized(34)).At(106, 60),
            Text("Watch a tip to see what is inside.", Styles.Small.Sized(22)).At(106, 23),
            VideoButton("Open it", () => form._OnClickWatchAds(), 230, 74).Pulsing(1.04f).At(22, -40),
            Button("No thanks", () => form.Close(), Tone.Red, 160, 58).PoppingIn().At(226, -42).As(out var decline),
            CloseButton(() => form.Close()).Scaled(0.8f).PoppingIn().At(Width / 2 - 22, Height / 2 - 16).As(out var close));
        var rise = new Animation("rise", 0.5f).Track(Channel.Y, (0, -440, Ease.OutBack), (0.5f, 0));
        var shade = new Node("Shade", Glow(1300).Scaled(1, 0.28f).At(0, -50).Holding(out Sprite backdrop)).FadingIn();
        form = new FormGiftEndGame
        {
            arrGiftBos = VideoGifts.Tiers,
            imgFrameBlack = backdrop,
            objNothank = decline,
            objbtnClose = close,
            Window = card,
        };
        return new Node("GiftBox", shade, card.With(ClipPlayer.Once(rise))).Hidden().With(new GiftBoxHints(form, hints))
            .Attach(form);
    }

    /// <summary>A place for one of the prizes that float over the box; the middle one stands highest.</summary>
    private static Node Hint(int place) => new Node($"Hint {place}", Icon("gem", 46).Bobbing(6, 1.8f + 0.2f * place))
        .PoppingIn(0.45f + 0.08f * place).At(62 * (place - 1), place == 1 ? 52 : 40);
}
