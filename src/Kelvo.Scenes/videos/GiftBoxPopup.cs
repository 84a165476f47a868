using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The gift box that a won level offers for a video.</summary>
public static class GiftBoxPopup
{
    private static readonly Picture Veil =
        Picture.Compose("veil", Rect.Centred(16, 16), painter => painter.Box(Rect.Centred(16, 16), Colour.White));

    private static readonly string[] Hints = ["gem", "rainbow", "dragon", "three-bubbles", "longer-guide"];

    public static FormGiftEndGame AddTo(SceneFrame frame)
    {
        FormGiftEndGame form = null!;
        var window = Window("A Gift for You!", () => form.Close(),
            NightWell(ContentWidth, 330,
                    new Node("", Rays(520, Palette.Lantern).At(0, -60)) { Clip = Rect.Centred(ContentWidth - 12, 318) },
                    new Node().With(new Rig("result-box")).At(0, -142),
                    Sparkles(420, 260))
                .AddAll(Hints.Select(Hint)),
            Text("What could be inside?\nWatch a tip to find out!"),
            VideoButton("Open it", () => form._OnClickWatchAds()).Pulsing(1.04f),
            Area(240, 64, Button("No thanks", () => form.Close(), Tone.Grey, 240, 64).PoppingIn().As(out var decline)));
        var backdrop = new Sprite(Veil, 140);
        form = new FormGiftEndGame
        {
            arrGiftBos = VideoGifts.Tiers,
            imgFrameBlack = backdrop,
            objNothank = decline,
            objbtnClose = window.Named("Close").PoppingIn(),
            Window = window,
        };
        frame.Canvas.Add(new Node("GiftBox", new Node().With(backdrop).FadingIn(), window.PoppingIn())
            .With(new Control(Rect.Everything), form).Ordered(Orders.Dialogs).Hidden());
        return form;
    }

    /// <summary>One of the prizes that float in an arc over the box.</summary>
    private static Node Hint(string icon, int place) => new Node("", Icon(icon, 72).Bobbing(10, 1.8f + 0.2f * place))
        .PoppingIn(0.25f + 0.08f * place).At(Maths.Direction(154 - 32 * place) * new Vector2(205, 180) + new Vector2(0, -72));
}
