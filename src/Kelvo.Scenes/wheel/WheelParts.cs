/*
 * Builds the node trees of a prize wheel and of the popup for its prize, and wires them to the
 * components that run them. A caller makes the popup first, since the wheel takes it as an
 * argument and keeps it. One prize table feeds the slices, the icons and the amount texts, so one
 * index means the same prize in all of them. Nothing here spins the wheel or picks a prize: that
 * is left to the wheel's component, which gets the nodes, timings, weights and callbacks.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The prize wheel itself, and the popup of its prize.</summary>
internal static class WheelParts
{
    /// <summary>From the centre to the middle of a prize.</summary>
    public const float PrizeRadius = 156;

    private const float KnotRadius = 232;
    private const float PinRadius = 288;

    /// <summary>In the order of <see cref="InitScript.LuckyWheelResult"/>. A bought spin is worth less than its price.</summary>
    private static readonly (string Icon, string Label, string Amount, float Weight)[] Prizes =
    [
        ("dragon", "+1", "+1 dragon", 3),
        ("gems-few", "100", "+100 gems", 33),
        ("heart", "Full", "Full lives", 14),
        ("rainbow", "+1", "+1 rainbow", 15),
        ("gems-pile", "200", "+200 gems", 13),
        ("three-bubbles", "+1", "+1 three bubbles", 16),
        ("gems-bag", "300", "+300 gems", 6),
    ];

    public static PrizeWheel Wheel(PrizePopup popup, Action onStart, Action<int> onStop)
    {
        var separators = new Node("Separators");
        // Making a slice also adds its separator to the other node, so both hold one child per
        // prize, in the table's order.
        var slices = new Node("Slices").AddAll(Prizes.Select(prize => Slice(prize.Icon, prize.Label, prize.Weight, separators)));
        // Two knots per prize, 14 for seven, all made at the same spot; the wheel's component gets
        // their node below.
        var knots = new Node("Knots")
            .AddAll(Enumerable.Range(0, 2 * Prizes.Length).Select(_ => Sprite.Of("art/ui/wheel-knot").At(0, KnotRadius)));
        var disc = new Node("Disc", Sprite.Of("art/ui/wheel-face"), slices, separators, Sprite.Of("art/ui/wheel-rim"), knots);
        // The pin sits outside the knots: a reach of 64 inwards from 288 ends at 224, which is 8
        // past the knots' centres at 232. Changing either radius or the reach changes whether they
        // meet.
        var selector = Sprite.Of("art/ui/wheel-selector").Called("Selector").At(0, PinRadius)
            .Attach(new WheelSelector(reach: 64, halfWidth: 4, knotRadius: 10)
            {
                _SelectorElasticDuration = 0.7f,
                _Sounds_KnotCollision = [new("audio/effects/wheel_tick")],
                _Sound_KnotCollision_MinVolume = 0.6f,
            });
        // The selector is a sibling of the disc, not its child, so turning the disc moves the
        // knots past it.
        var whole = new Node("PrizeWheel", Sprite.Of("art/ui/wheel-stand"), disc, Sprite.Of("art/ui/wheel-hub"), selector.Node);
        return whole.Attach(new PrizeWheel
        {
            _Wheel = disc,
            _Rewards = slices,
            _Knots = knots,
            _Selector = selector,
            _Elements_EqualDistribution = true,
            _Rotation_MinTime = 4.5f,
            _Rotation_MaxTime = 5.5f,
            _SpeedUpTime = 0.4f,
            _Friction = 2.8f,
            _TimeCollectReward = 0.6f,
            _OnStartSpinning = onStart,
            _OnFinishSpinning = onStop,
            PopupItem = popup,
            icons = [.. Prizes.Select(prize => IconOf(prize.Icon))],
            numb_item = [.. Prizes.Select(prize => prize.Amount)],
        });
    }

    /// <summary>The prize lifts off the winning slice and flies to the middle of the view.</summary>
    public static PrizePopup Popup(float sliceY)
    {
        var middle = new Vector2(0, 70);
        var picture = new Sprite { Fit = new Vector2(240) };
        // Scales the 240 picture from about 82, close to the slice's icon of 78, to 132, holds it
        // there from 0.4 to 0.7 seconds, then grows it to full size.
        var growing = new Animation("grow", 1.5f)
            .Track(Channel.Scale, (0, 0.34f, Ease.OutBack), (0.4f, 0.55f), (0.7f, 0.55f, Ease.OutBack), (1.5f, 1));
        // The event comes at 3 seconds, a quarter of a second before the fade starts, so gems set
        // off while the picture is still opaque.
        var leaving = new Animation("leave", 3.5f).Track(Channel.Alpha, (0, 1), (3.25f, 1), (3.5f, 0)).Raising("fly", 3);
        var fanfare = new Node("Fanfare",
            new Node("", Glow(700, Palette.Lantern), Rays(820), Sparkles(480, 480)).PoppingIn(0.4f),
            Ribbon("You won!").At(0, 300).PoppingIn(0.55f),
            Text("", Styles.Title.Sized(64).Within(640)).Holding(out Label amount).At(0, -210).PoppingIn(0.7f),
            Confetti());
        var exit = ClipPlayer.Once(leaving);
        exit.Raised += _ =>
        {
            // The picture is empty when the popup is built and must be set before this event. The
            // test relies on gem prizes having "gems" in their picture's name.
            if (picture.Picture!.Name.Contains("gems"))
                Shops.FlyGems(picture.Node);
        };
        // The inner node takes the growing and the outer one the flight from the slice's height to
        // the middle, so scale and position don't disturb each other.
        var root = new Node("Prize",
                new Node().With(new Shape(Screen.Grown(200), Palette.Night.Faded(0.96f))).FadingIn(0.7f),
                fanfare.At(middle),
                new Node("", new Node().With(picture, ClipPlayer.Once(growing)))
                    .With(new effectGiftItem { posTarget = middle }).At(0, sliceY))
            .With(new Control(Rect.Everything), exit).Hidden();
        return new PrizePopup(root, picture, amount, fanfare, new Sound("audio/effects/wheel_win"));
    }

    private static Node Slice(string icon, string label, float weight, Node separators)
    {
        var shine = Glow(210, Colour.White).Pulsing(1.25f, 0.5f).Hidden();
        var content = new Node("", shine, Icon(icon, 78).At(0, 8), Text(label, Styles.Light.Sized(28)).At(0, -50))
            .At(0, PrizeRadius);
        // The separator hangs under the shared node, while the reward keeps a reference to it.
        separators.Add(Sprite.Of("art/ui/wheel-separator").As(out var separator));
        return new Node(icon, content).With(new PrizeWheel_Reward
        {
            Probability = weight,
            _Content = content,
            _Separator = separator,
            _OnRewarded = shine.Show,
            _OnRespin = shine.Hide,
        });
    }
}
