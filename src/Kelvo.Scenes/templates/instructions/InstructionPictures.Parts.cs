/*
 * Supplies the layouts and ready-made parts from which Content composes the instruction pictures.
 * Story sets two nodes side by side with an arrow between them, Aimed prepares the usual field
 * with a shot, and Sequence shows one bubble over three turns. The remaining methods build whole
 * pictures or halves for Story, partly from Slot and Diagram. Each call makes new nodes, so a part
 * needed twice is built twice.
 */
namespace Kelvo.Scenes;

// The layouts that the pictures share, and the pictures that show no field.
public static partial class InstructionPictures
{
    /// <summary>
    /// Equals the first chip colour of Effects.Rock, so the crumbling bubble looks the same here as
    /// in play; change both together.
    /// </summary>
    private static readonly Colour Stone = Colour.Hex(0xC0AA94);

    /// <summary>Two rows, and a shot aimed straight at the lower one.</summary>
    private static Diagram Aimed(string rows, BallColor shot, params BallColor[] specials) =>
        new Diagram(rows, specials).Shot(shot, (2, 1));

    private static Node Story(Diagram before, Diagram after) => Story(before.Node, after.Node);

    private static Node Story(Diagram before, Node after) => Story(before.Node, after);

    /// <summary>
    /// The halves are placed by their centres, 248 pixels apart. This sets the position of both
    /// nodes, so an offset inside a half belongs on its children.
    /// </summary>
    private static Node Story(Node before, Node after) => new("story", before.At(-Half, 0), after.At(Half, 0), Arrow(0, -14));

    /// <summary>
    /// Shows the way from left to right; Charging turns it by 90 degrees to lead from the lower
    /// slot to the upper.
    /// </summary>
    private static Node Arrow(float x, float y) => Sprite.Of("art/effects/arrow", 0.7f).At(x, y);

    /// <summary>One bubble over three turns.</summary>
    private static Node Sequence(params BallColor[] turns) => new Node("turns", Arrow(-79, 0), Arrow(79, 0))
        .AddAll(turns.Select((kind, turn) => Diagram.Bubble(kind, 88).At((turn - 1) * 158, 0).PoppingIn(0.25f * turn)));

    /// <summary>
    /// The charge runs from 0 for empty to 1 for full, and only a full slot gets the pulsing light.
    /// The empty node fills that place in the list otherwise. The colour becomes part of the
    /// picture names, so it must be one that has all of these pictures.
    /// </summary>
    private static Node Slot(string colour, float charge) => new("slot",
        charge >= 1 ? Sprite.Of("art/stage/slot-ready").Pulsing() : new Node(),
        Sprite.Of($"art/stage/slot-empty-{colour}"),
        new Node().With(new Sprite($"art/stage/slot-fill-{colour}") { Fill = charge, FillDirection = FillDirection.Up }),
        Sprite.Of($"art/stage/firecracker-{colour}"),
        Sprite.Of("art/stage/slot-frame"));

    private static Node Charging() => Story(
        Aimed("BYY/RR", BallColor.red),
        new Node("charging", Slot("red", 0.4f).Scaled(0.8f).At(0, -82), Arrow(0, -24).Scaled(0.6f).Turned(90),
            Slot("red", 1).Scaled(1.15f).At(0, 52)));

    private static Node SuperSwap()
    {
        return Story(Queue(Sprite.Of("art/stage/bubble-box")), Queue(Diagram.Bubble(BallColor.violet, 60).Pulsing()))
            .Add(Kit.Icon("three-bubbles", 76).At(0, 72));

        // Only the third bubble differs between the two halves: still boxed before, a pulsing
        // violet one after.
        static Node Queue(Node third) => new("queue",
            Diagram.Bubble(BallColor.green, 60).At(52, 46),
            Diagram.Bubble(BallColor.yellow, 60).At(32, -38),
            Sprite.Of("art/stage/stand-second").At(32, -38),
            third.At(-44, -56),
            Sprite.Of("art/stage/stand-first").At(-44, -56),
            Sprite.Of("art/stage/swap-arrows").At(-14, 24));
    }

    private static Node UltraBlast() => Story(
        new Node("slots", Slot("red", 1).At(-46, 48), Slot("blue", 1).At(46, 48),
            Slot("green", 1).At(-46, -48), Slot("yellow", 1).At(46, -48)).Scaled(0.9f),
        new Node("dragon",
            Sprite.Of("art/effects/sunburst", 0.92f).Spinning(),
            Diagram.Bubble(BallColor.dragon, 124).Pulsing()));

    /// <summary>
    /// A negative scale along x mirrors the left wave, so that one picture serves both sides.
    /// </summary>
    private static Node Waves() => new("waves",
        Sprite.Of("art/effects/stream").Scaled(0.6f, 0.8f),
        Sprite.Of("art/effects/wave", 0.8f).At(160, 0),
        Sprite.Of("art/effects/wave", 0.8f).Scaled(-1, 1).At(-160, 0));

    /// <summary>
    /// The kind stands at the 0 of the field. The number of moves is plain text and is not worked
    /// out: "10" and "14" are 12 less and plus the 2 of Effects.PickupMoves, so they must follow if
    /// that changes.
    /// </summary>
    private static Node MovesChange(BallColor kind, string pickup, string movesLeft) => Story(
        Aimed("GYY/0B", BallColor.blue, kind),
        new Node("moves",
            Sprite.Of("art/effects/" + pickup, 1.7f).At(0, 56).Bobbing(),
            Sprite.Of("art/stage/moves-plaque").Scaled(1.4f).At(0, -60).Add(
                Label.Of("MOVES", Counters.PlaqueHeading).At(0, 13),
                Label.Of(movesLeft, new TextStyle(31, Colour.Hex(0x8E1428))).At(0, -8))));

    /// <summary>
    /// The empty first row is three wide and so sets the centring and the close-up zoom. The cloud
    /// goes into the gap of "R.G", at row 2, column 1, scaled by 46 / 100 to the pitch of a bubble.
    /// </summary>
    private static Node Smoke(string animation) => new Diagram(".../BY/R.G/PB")
        .Put(new Node().Scaled(Diagram.Pitch / 100).With(new Rig("dark-cloud", animation)), 2, 1).Node.Scaled(1.2f);

    /// <summary>
    /// Two of the cells are the inner gaps of the second row, and (2, 4) lies under the middle of
    /// the field. The guides leave from one point at the foot.
    /// </summary>
    private static Node SunRays()
    {
        var field = new Diagram("BBGGRRPPV/B.GRRP.V");
        foreach (var (row, column) in new[] { (1, 1), (2, 4), (1, 6) })
            field.Shot(BallColor.item_sun, (row, column)).Mark("sunburst", row, column, 0.42f);
        return field.Node;
    }

    /// <summary>
    /// The rig sits in an inner node because Diagram.Put positions the outer one; the lift of 12
    /// pixels is thus kept.
    /// </summary>
    private static Node Rescued() => new("rescued", new Node().At(0, 12).With(new Rig("baby", "win", "green")));

    private static Node Drained() => new("drained",
        Sprite.Of("art/effects/vortex", 0.6f).At(0, 56).Spinning(4),
        Slot("red", 0).At(-46, -56),
        Slot("blue", 0).At(46, -56));

    private static Node Surprises() => new("surprises",
        Kit.Glow(220),
        Diagram.Bubble(BallColor.item_fire, 66).At(0, 50),
        Diagram.Bubble(BallColor.greeb_plus, 66).At(-44, -34),
        Diagram.Bubble(BallColor.holo_blue, 66).At(44, -34));
}
