/*
 * Assembles the launcher from three bubble slots, a cannon body, the bubble box, the swap arrows
 * and the aiming aids. The slots form a queue through Behind: the catapult points to the second
 * slot and the second to the first. The arms, the glow and the swap control are made by property
 * initialisers, which run before the constructor that places them. The recoil and the turning
 * arrows are driven by values read from mainscript.Instance, so it must exist by the time they are
 * polled.
 */
namespace Kelvo.Scenes;

/// <summary>The launcher with its aiming lines, the queue behind it and the swap control.</summary>
internal sealed class Launcher
{
    private const float AimOffset = 2;
    /// <summary>
    /// Used for the split lines and, multiplied by 2.5, for the barrels, which therefore lean 30
    /// degrees to either side.
    /// </summary>
    private const float SplitAngle = 12;
    private const float DotScale = 1.15f;

    private static readonly Vector2 FiringPoint = new(0, -3.4f);

    public Launcher()
    {
        // Built from the back of the queue to the front, because each later slot needs the one
        // behind it for Behind.
        First = Slot("boxFirst", new Vector2(-1.65f, -4.35f), new Grid { ClearAt = 0.5f }, "stand-first");
        Second = Slot("boxSecond", new Vector2(-1, -4), new Grid { Behind = First, ClearAt = 0.9f }, "stand-second");
        Catapult = Slot("boxCatapult", FiringPoint, new Grid { Behind = Second });

        var box = Piece("bubble-box", StageOrders.Stands).At(First.Node.LocalPosition);
        // Shows the splinters for as long as the box is hidden. Box_animation gets the same box as
        // groupball, so hiding it there is enough to bring up the wreck.
        var wreck = Kit.Either(() => !box.IsShown, Effects.Splinters(), new Node()).At(First.Node.LocalPosition);
        var added = Kit.Text("", Styles.Figure).PoppingIn().Ordered(Orders.Hud).At(-1.2f, -2.9f).Hidden();
        Box = new Node("Box_animation", box, wreck, added)
            .Attach(new Box_animation { groupball = box, object_move = added.Get<Label>() });

        // The catapult's slot is a sibling of this node, not a child, so the recoil moves the
        // cannon without moving the waiting bubble's slot.
        var body = new Node("Cannon",
            Glow,
            Piece("launcher-body", StageOrders.Launcher),
            Piece("launcher-wheels", StageOrders.Launcher),
            RightArm,
            LeftArm,
            Piece("launcher-cradle", StageOrders.Cradle)).At(FiringPoint).With(Recoil());
        Root = new Node("Launcher", body, Catapult.Node, Second.Node, First.Node, Box.Node, Swap, Aiming());
    }

    public Node Root { get; }
    public Grid Catapult { get; }
    public Grid Second { get; }
    public Grid First { get; }
    public Box_animation Box { get; }

    /// <summary>Turns with the aim. It carries the aiming ring and, as its child, the left barrel of a split shot.</summary>
    public Node LeftArm { get; } = Piece("launcher-aim", StageOrders.Launcher).Add(Barrel(SplitAngle));

    /// <summary>
    /// A node of its own, so that the right barrel can turn independently of the left. It has no
    /// aiming ring, which only the left arm carries.
    /// </summary>
    public Node RightArm { get; } = new Node().Add(Barrel(-SplitAngle));

    /// <summary>Flares up each time it is shown.</summary>
    public Node Glow { get; } = Piece("launcher-glow", StageOrders.Guide).Hidden()
        .With(ClipPlayer.Once(new Animation("flare", 1.6f)
            .Track(Channel.Rotation, (0, 0, Ease.Linear), (1.6f, -200))
            .Track(Channel.Scale, (0, 0.4f, Ease.OutBack), (0.35f, 1.1f))
            .Track(Channel.Alpha, (1, 1), (1.6f, 0))));

    /// <summary>The swap arrows; a tap on them or on the queue below swaps.</summary>
    public Node Swap { get; } = new Node("Change", Piece("swap-arrows", StageOrders.Stands).With(HalfTurn()))
        .At(-1.32f, -3.55f).With(new ChangeBoost(new Rect(-75, -110, 85, 45)));

    private static Node Piece(string name, int order) => Sprite.Of("art/stage/" + name).Ordered(order);

    /// <summary>The launcher crouches on its wheels as a shot leaves.</summary>
    private static Reaction Recoil() => new(() => (int?)mainscript.Instance.newBall?.Node.Id, new Animation("recoil", 0.35f)
        .Track(Channel.Y, (0, 0, Ease.OutQuad), (0.06f, -0.16f, Ease.OutBack), (0.35f, 0))
        .Track(Channel.ScaleY, (0, 1, Ease.OutQuad), (0.06f, 0.9f, Ease.OutBack), (0.35f, 1))
        .Track(Channel.ScaleX, (0, 1, Ease.OutQuad), (0.06f, 1.07f, Ease.OutBack), (0.35f, 1)));

    /// <summary>The arrows go round whenever another bubble is next.</summary>
    private static Reaction HalfTurn() => new(() => (int?)mainscript.Instance.boxSecond.Busy?.Node.Id,
        new Animation("turn", 0.4f).Track(Channel.Rotation, (0, 180, Ease.OutBack), (0.4f, 0)));

    // The barrels lean further than their lines, to clear the aiming arrow.
    private static Node Barrel(float angle) => Piece("launcher-split-barrel", StageOrders.Guide).Turned(2.5f * angle);

    /// <summary>
    /// Places a grid on a named node, with a stand beneath it if one is given. The catapult has
    /// none, as the launcher's cradle is there.
    /// </summary>
    private static Grid Slot(string name, Vector2 position, Grid slot, string? stand = null)
    {
        var node = new Node(name).At(position);
        return (stand is null ? node : node.Add(Piece(stand, StageOrders.Stands))).Attach(slot);
    }

    /// <summary>
    /// Handed over as a function, so that the lines and the demonstration can make as many dots as
    /// they need. LinePoint is given the first sprite only, not the shine.
    /// </summary>
    private static Node Dot()
    {
        var sprite = new Sprite("art/stage/guide-dot", DotScale);
        return new Node("dot").Ordered(StageOrders.Guide)
            .With(sprite, new Sprite("art/stage/guide-dot-shine", DotScale), new LinePoint(sprite));
    }

    private static DrawLine Line(string name, float angle) =>
        new Node(name).Attach(new DrawLine { pointer = Dot, offset_angle = angle });

    private Node Aiming()
    {
        // The shared offset of 2 shifts all three lines: the main one gets 2, the left one 2 + 12
        // = 14 and the right one 2 - 12 = -10.
        var main = Line("main_line", AimOffset);
        DrawLine[] split = [Line("left_line", AimOffset + SplitAngle), Line("right_line", AimOffset - SplitAngle)];
        var hand = new Node("Hand").Ordered(Orders.Tutorial).Hidden().Attach(new Rig("hand", "hold"));
        // The parent lies at the firing point, so subtracting that height cancels it: 7.74 + 3.4 =
        // 11.14 here is 7.74 in the launcher's own space.
        var handRest = new Node("HandRest").InPixels().At(0, 7.74f - FiringPoint.Y);
        var demonstration = new Node("Demonstration", hand.Node).Hidden().Attach(
            new ControlAuto { long_1 = LeftArm, long_2 = RightArm, handObj = hand, parent_hand = handRest, pointer = Dot });
        return new Node("Aiming", main.Node, split[0].Node, split[1].Node, demonstration.Node, handRest).At(FiringPoint)
            .With(new HowToDrawLine { drawLine = main, twoDrawLines = split, Demonstration = demonstration });
    }
}
