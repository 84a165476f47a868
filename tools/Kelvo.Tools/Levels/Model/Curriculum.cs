using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>What a player meets when: kinds, colours, depth, firecrackers, boosters and difficulty.</summary>
public static class Curriculum
{
    public const int LastLevel = 600;

    /// <summary>The levels up to this one are the gentle opening.</summary>
    public const int Opening = 20;

    /// <summary>A gate follows every so many levels.</summary>
    public const int Section = 10;

    public const int MostRows = 40;

    private const int NoButton = -1;
    private const int DragonButton = 1;
    private const int LongerGuideButton = 2;
    private const int ThreeBubblesButton = 5;

    /// <summary>The buttons that turn a hazard into soap, and the hazard that each is for.</summary>
    private static readonly (int Button, Func<BallColor, bool> IsFor)[] Remedies =
        [(3, kind => kind.IsSub()), (4, kind => kind == die), (6, kind => kind == holo_clean)];

    // A section's ten levels: a breather after the gate, two waves, and the hardest before the next gate.
    private static readonly double[] Rhythm = [0.24, 0.10, 0.03, -0.02, -0.06, 0.08, 0, -0.04, -0.05, -0.11];

    public static IEnumerable<int> Levels => Enumerable.Range(1, LastLevel);

    /// <summary>The colours of the firecracker slots, in slot order.</summary>
    public static IReadOnlyList<BallColor> SlotColours { get; } = [blue, green, red, yellow];

    /// <summary>The level that introduces a kind; none for those that only appear in play.</summary>
    public static int? Teaches(BallColor kind) => kind switch
    {
        <= pink_target => 1,
        item_fire => 6,
        item_tree => 9,
        iron => 11,
        item_water => 16,
        item_sun => 19,
        ice => 21,
        mal => 31,
        <= reaction_2 => 41,
        <= pink_rand => 51,
        <= pink_lock_2 => 61,
        <= pink_sub => 71,
        <= pink_plus => 81,
        die => 91,
        bubble or rainbow or dragon => null,
        cloud => 121,
        <= holo_yellow => 141,
        holo_clean => 161,
        gift => 231,
        <= dark_cloud_big_off => 261,
        <= canon_off => 361,
        <= ball_mal_off => 421,
        <= pink_mask_on => 461,
        _ => 561,
    };

    /// <summary>The share of its runs that the bot should win.</summary>
    public static double WinRateAt(int level) =>
        level <= Opening ? 1 : Math.Min(0.95, 0.49 + 0.36 * Math.Pow(1 - Progress(level), 2) + RhythmAt(level));

    /// <summary>A level that the bot wins less often than this is too hard.</summary>
    public static double LeastWinRateAt(int level) => level <= Opening ? 0.9 : 0.25;

    /// <summary>The range of the shots that a middling win should take.</summary>
    public static (int Fewest, int Most) LengthAt(int level) =>
        ((int)(11 + 9 * Math.Sqrt(Progress(level))), (int)(24 + 24 * Math.Sqrt(Progress(level))));

    public static int DepthAt(int level) => (int)(13 + 24 * Math.Pow(Progress(level), 0.8) - 16 * RhythmAt(level));

    public static int ColoursAt(int level) =>
        Math.Clamp((int)(4.4 + 1.8 * Math.Sqrt(Progress(level)) - 4 * RhythmAt(level)), 4, 6);

    public static int LargestClusterAt(int level) => (int)(13 - 4 * Progress(level));

    /// <summary>What one match gives a firecracker.</summary>
    public static float ChargeAt(int level) => level <= Opening ? 0.34f : level <= 200 ? 0.25f : 0.2f;

    /// <summary>The remedies for the hazards on a field, then the general boosters that the player has met.</summary>
    public static int[] BoostersFor(int level, HexField field)
    {
        (int Button, int From)[] general = [(ThreeBubblesButton, 12), (LongerGuideButton, 4), (DragonButton, 20)];
        var remedies = Remedies.Where(remedy => field.Kinds.Any(remedy.IsFor)).Select(remedy => remedy.Button).ToList();
        var known = general.Where(booster => level >= booster.From).Select(booster => booster.Button);
        return [.. known.TakeLast(3 - remedies.Count).Concat(remedies).Concat(Enumerable.Repeat(NoButton, 3)).Take(3)];
    }

    /// <summary>Whether a booster button would be of use on a field.</summary>
    public static bool Fits(int button, HexField field) =>
        Remedies.All(remedy => remedy.Button != button || field.Kinds.Any(remedy.IsFor));

    private static double Progress(int level) => Math.Max(0, level - Opening) / (double)(LastLevel - Opening);

    private static double RhythmAt(int level) => Rhythm[(level - 1) % Section];
}
