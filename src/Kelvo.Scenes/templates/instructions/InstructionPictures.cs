/*
 * Turns an index into a picture for the instruction popup. Of lays a dark well and puts the
 * clipped result of Content on it; Content chooses the picture and writes most fields as short
 * strings that Diagram reads. Nothing is kept between calls, so each one builds a fresh tree of
 * nodes. Positions are pixels from the centre, and the shared layouts rely on Half and on the
 * fixed width and height.
 */
namespace Kelvo.Scenes;

/// <summary>The pictures of the instruction popup, composed of the real bubbles. Most show a before and an after.</summary>
public static partial class InstructionPictures
{
    /// <summary>
    /// Must equal the number of indexes that Content handles, 0 to 25; raise it together with a new
    /// case, as Content throws for an index without one.
    /// </summary>
    public const int Count = 26;
    /// <summary>
    /// Of clips the picture to 4 pixels less than this and the height, which leaves an edge of 2
    /// pixels of the well all round.
    /// </summary>
    public const float Width = 460;
    public const float Height = 260;

    /// <summary>
    /// How far each half of a Story stands from the middle. A field of three bubbles in close-up is
    /// 3 * 46 * 1.3, about 179 wide, so it reaches to about 214 and stays inside the clip at 228.
    /// </summary>
    private const float Half = 124;

    /// <summary>The picture of an index, centred and in pixels.</summary>
    public static Node Of(int index) => Kit.Area(Width, Height,
        Kit.NightWell(Width, Height),
        new Node("picture", Content(index)) { Clip = Rect.Centred(Width - 4, Height - 4) });

    /// <summary>
    /// In the field strings a digit picks from the kinds that follow. In case 8, Aimed takes red as
    /// the shot and ice as the first special, so "000" is a row of three ice bubbles. A digit
    /// without a matching kind fails when the picture is built. Rows past the last one are valid
    /// for marks and shots: case 0 aims at row 2 of a field with rows 0 and 1, the free place below
    /// it, and its second half shows the burst there.
    /// </summary>
    private static Node Content(int index) => index switch
    {
        0 => Story(Aimed("BYY/RR", BallColor.red), new Diagram("BYY/**/.*.")),
        1 => Story(Aimed("YPP/gG", BallColor.green), new Diagram("YPP/**").Put(Rescued(), 4, 1)),
        2 => SuperSwap(),
        3 => Charging(),
        4 => new Diagram("BBYY*PPRR/BYY**PRR/.VV.*.GG.").Mark("bamboo", 4, 4, 0.56f).Shot(BallColor.item_tree).Node,
        5 => new Diagram("RRYYGGPPV/RYYGGPPV/*********").Put(Waves(), 2, 4).Shot(BallColor.item_water, (3, 3.5f)).Node,
        6 => SunRays(),
        7 => UltraBlast(),
        8 => Story(Aimed("000/RR", BallColor.red, BallColor.ice), new Diagram("RRR/**/.*.")),
        9 => Story(
            Aimed("BYY/0G", BallColor.red, BallColor.mal),
            new Diagram("BYY/0G/.R.", BallColor.mal).Mark("cross", 2, 1, 0.8f)),
        10 => new Diagram("YYBBGGRRP/Y.....RP/0......../0......./0........", BallColor.reaction_0)
            .Shot(BallColor.red, (3, 0.7f), (1, 5)).Node,
        11 => Sequence(BallColor.blue_rand, BallColor.red_rand, BallColor.green_rand),
        12 => Story(
            new Diagram("001/.R", BallColor.green_chain_0, BallColor.red_lock_0).Shot(BallColor.red, (1, 0)),
            new Diagram("GG*/**").Mark("link", 2, 0, 1.2f).Mark("link", 3, 0.4f, 1.2f)),
        13 => MovesChange(BallColor.blue_sub, "moves-minus", "10"),
        14 => MovesChange(BallColor.blue_plus, "moves-plus", "14"),
        15 => Story(Aimed("BYY/0G", BallColor.red, BallColor.die), Kit.Icon("heart-broken", 140).Pulsing()),
        16 => Story(
            new Diagram(".0./B./Y..", BallColor.cloud).Shot(BallColor.red, (1, 1)),
            new Diagram("...").Mark("puff", 0, 1).Falling(BallColor.blue, 2, 1.4f).Falling(BallColor.yellow, 3, 0)),
        17 => Story(Aimed("BYY/0R", BallColor.red, BallColor.holo_red), Slot("red", 1).Scaled(1.4f)),
        18 => Story(Aimed("BYY/0G", BallColor.red, BallColor.holo_clean), Drained()),
        19 => Story(Aimed("B0Y/RR", BallColor.red, BallColor.gift), Surprises()),
        20 => Story(Smoke("idle_off"), Smoke("idle_on")),
        21 => Story(
            new Diagram("BYY/.0", BallColor.canon_on).Put(Diagram.Bubble(BallColor.red).Pulsing(), 3, -0.2f)
                .Put(Sprite.Of("art/effects/arrow", 0.55f).Turned(230), 2, 0.9f),
            new Diagram("B**/*.").Falling(BallColor.canon_on, 3, 1)),
        22 => Story(
            new Diagram("BRR/.0", BallColor.iron).Shot(BallColor.red, (1, 0)),
            new Diagram("B**/*.").Falling(BallColor.iron, 3, 1)),
        23 => Sequence(BallColor.ball_mal_off, BallColor.ball_mal_on, BallColor.ball_mal_off),
        24 => Sequence(BallColor.green_mask_on, BallColor.green_mask_off, BallColor.green_mask_on),
        25 => Story(
            Aimed("BYY/0G", BallColor.red, BallColor.dust),
            new Diagram("BYY/PG/.R.").Mark("chip", 2, 0, 1.1f, Stone).Mark("chip", 3, -0.1f, 0.8f, Stone)),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
