/*
 * Builds the instruction page and the overlay for the guided steps of a lesson. Build makes the
 * pointers, a shade with a hole at each active one, a caption and the hint pictures, and gives
 * them to a TutorialOverlay that the Tutorial component holds. Taps travel the other way: the
 * buttons call Tutorial.Instance, which is looked up only when they are pressed. The step group,
 * its pointers, its hints and the shade all start hidden, so a step has to show what it needs.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The looks of the lessons: the instruction popup, and the text, pointers and hints of the guided steps.</summary>
public static class LessonOverlay
{
    /// <summary>The name of the node in the middle of whatever a pointer asks the player to tap.</summary>
    public const string Tap = "TutorialTap";

    /// <summary>
    /// The gap is given in world units, but the overlay is laid out in pixels.
    /// </summary>
    private const float Gap = Tutorial.PointerGap * View.PixelsPerUnit;

    private static readonly Rect TapArea = Rect.Centred(108, 108);

    public static Node InstructionPage()
    {
        var picture = Area(InstructionPictures.Width, InstructionPictures.Height)
            .Scaled(ContentWidth / InstructionPictures.Width);
        var style = Styles.Body with { Size = 30, Width = 470, Height = 140 };
        return Popup(Pages.Instruction, "How to Play", null,
                picture,
                Area(ContentWidth, 140, Text("", style).Holding(out Label text)),
                Button("Play", () => Tutorial.Instance.Play()).Pulsing())
            .With(new Instruction { str_tut = text, ui_tut = picture, sprites = InstructionPictures.Of });
    }

    public static Node Build(AnimationManager menu, Node items, Node swapControl, Node superSwapButton)
    {
        var pointer = Pointer(new ItemTutorial(TapArea), () => Tutorial.Instance.ClickBtn());
        // The target is 4000 by 4000, so that a tap anywhere on the board counts, not just one on
        // the ring.
        var board = Pointer(new ItemTutorial(Rect.Centred(4000, 4000)) { Squashes = false }, () => Tutorial.Instance.ClickBtn());
        var combo = new Dictionary<BoostType, Node>
        {
            [BoostType.GreenBallBoost] = Pointer(() => Tutorial.Instance.ClickBtn2()),
            [BoostType.BlueBallBoost] = Pointer(() => Tutorial.Instance.ClickBtn3()),
            [BoostType.YellowBallBoost] = Pointer(() => Tutorial.Instance.ClickBtn4()),
        };
        // This array feeds both the holes of the shade and the children of the group, so a pointer
        // left out would be neither lit nor drawn.
        Node[] pointers = [pointer, board, .. combo.Values];
        // The holes belong round the Tap nodes, as a pointer's own origin is the tip of its arrow.
        // The button takes presses everywhere and reports them as refused, so the shade comes
        // first in the group, beneath the pointers.
        var shade = new Node("Shade").With(
            new Spotlight([.. pointers.Select(each => each.Named(Tap))]),
            new Button(Rect.Everything, () => Tutorial.Instance.Refuse()) { Squashes = false });
        var group = new Node("Step",
            shade.Hidden(),
            Caption(out var text).At(0, -112).As(out var caption),
            Hint(Subject("three-bubbles")).As(out var superSwap),
            Hint(Subject("firecracker-red"), Kit.Caption("FREE", 110, 22).At(84, -52).Turned(12)).As(out var fill),
            Hint(Subject("dragon")).As(out var dragon)).Add(pointers);
        var overlay = new TutorialOverlay
        {
            PointerGroup = group.FadingIn().Hidden(),
            Caption = caption,
            ClearOfTheAim = new Vector2(0, Screen.Bottom + 56),
            tuto = text,
            Shade = shade,
            Pointer = pointer,
            ComboPointers = combo,
            BoardPointer = board,
            BounceHint = BounceHint(),
            SuperSwapHint = superSwap,
            FillHint = fill,
            DragonHint = dragon,
            Items = items,
            SwapControl = swapControl,
            SuperSwapButton = superSwapButton,
        };
        return new Node("Lesson", overlay.BounceHint, group).Ordered(Orders.Tutorial)
            .With(new Tutorial { TutorObj = overlay, Canvas = menu });
    }

    private static Node Caption(out Label text) => Speech(696, 118, null,
            Sprite.Of("art/characters/avatar-blue", 0.84f).At(-284, 3),
            Text("", Styles.Heading with { Size = 30, Wraps = true, Width = 550, Height = 84 }).Holding(out text).At(46, 3))
        .With(new Control(Rect.Centred(696, 118)), Refused(1.08f)).PoppingIn();

    /// <summary>A framed picture that stands on the caption.</summary>
    private static Node Hint(params Node[] content) =>
        Plaque(330, 216, SunlitWell(300, 186, Vector2.Zero, content).At(0, 2)).PoppingIn(0.15f).At(0, 70).Hidden();

    private static Node Subject(string icon) => new("", Icon(icon, 140).Bobbing(), Sparkles(250, 140));

    private static Node Pointer(Action tapped) => Pointer(new Button(TapArea, tapped), tapped);

    /// <summary>An arrow whose tip is the origin, nudging at a ring round its target. Both can be tapped.</summary>
    private static Node Pointer(Button target, Action tapped)
    {
        // The nudge ends where it began, so its loop has no jump. The ripple does jump back in
        // size, but it has faded to nothing by then.
        var nudge = new Animation("nudge", 0.8f).Track(Channel.X, (0, 22), (0.4f, 0), (0.8f, 22));
        var ripple = new Animation("ripple", 0.8f)
            .Track(Channel.Scale, (0, 0.78f, Ease.OutQuad), (0.8f, 0.98f))
            .Track(Channel.Alpha, (0, 1, Ease.InQuad), (0.8f, 0));
        var arrow = Sprite.Of("art/effects/arrow", 1.2f).Scaled(-1, 1).With(ClipPlayer.Looping(nudge));
        var ring = Sprite.Of("art/effects/ring", 1, Palette.Gold).With(ClipPlayer.Looping(ripple));
        // The arrow lies right of the origin and the ring lies Gap to its left, so a pointer
        // placed Gap to the right of a target centres the ring on it. The Tap node must stay a
        // direct child, because Spotlight scales its hole by the parent's scale.
        return new Node("Pointer",
            new Node("Arrow", arrow).With(new Button(Rect.Centred(110, 80), tapped), Refused(1.35f)).At(50, 0),
            new Node(Tap, ring).With(target).At(-Gap, 0)).Hidden();
    }

    /// <summary>Swells at each tap that the step refuses, towards what it asks for.</summary>
    private static Reaction Refused(float scale) => Reaction.Swell(() => Tutorial.Instance.Refusals, scale);

    /// <summary>A trail of arrows that light up one after another along a bank shot.</summary>
    private static Node BounceHint()
    {
        const int Arrows = 6;
        const float Period = 1.8f;
        var (start, wall) = (new Vector2(0, -340), new Vector2(318, -90));
        // A fifth of the way to the wall: (318, 250) / 5 = (63.6, 50).
        var step = (wall - start) / 5;
        var hint = new Node("BounceHint",
            Sprite.Of("art/effects/flash", 0.6f, Palette.Gold).Pulsing(1.3f, 0.9f).At(wall + new Vector2(14, 0)));
        for (var i = 0; i < Arrows; i++)
        {
            // Four arrows approach the wall and the rest leave it with X reversed and Y kept, as a
            // shot bounces off an upright wall: (63.6, 50) becomes (-63.6, 50).
            var way = i < 4 ? step : step with { X = -step.X };
            // Arrow 3 stands 4.3 steps from the start, 0.7 before the wall, and arrow 4 stands 0.7
            // after it, which leaves the corner itself to the flash.
            var place = i < 4 ? start + step * (i + 1.3f) : wall + way * (i - 3.3f);
            // The arrows peak 0.14 s apart, from 0.2 s to 0.9 s. The last is dim again at 1.5 s,
            // within the period of 1.8 s, so the trail rests for 0.3 s before it repeats. The
            // first 0.2 s keeps the earliest key from going below zero.
            var lit = 0.2f + i * 0.14f;
            var clip = new Animation("light", Period).Track(Channel.Alpha, (lit - 0.2f, 0.75f), (lit, 1), (lit + 0.6f, 0.75f))
                .Track(Channel.Scale, (lit - 0.2f, 1), (lit, 1.35f), (lit + 0.6f, 1));
            hint.Add(Sprite.Of("art/effects/arrow", 0.7f).Turned(way.Angle()).At(place).With(ClipPlayer.Looping(clip)));
        }

        return hint.Hidden();
    }
}
