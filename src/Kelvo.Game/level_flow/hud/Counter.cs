/*
 * Shows one number on a label and rewrites the text only when that number changes. On creation the
 * node's name selects a pair of functions, one that reads the number and one that turns it into
 * text. Each step then polls the reader and compares the result with the last value shown. The
 * moves counter also drives a looping alarm clip and the label's colour while the level is being
 * played.
 */
namespace Kelvo.Game;

/// <summary>Keeps its node's label on one of the level's numbers. The node's name says which.</summary>
public sealed class Counter : Component
{
    public const string Moves = "Moves";
    public const string Score = "Score";
    public const string Level = "Level";
    public const string Target = "Target";
    public const string Lives = "Lifes";
    public const string Gems = "Gems";
    public const string TargetDescription = "TargetDescription";

    /// <summary>The clip that the moves label loops while few moves are left.</summary>
    public const string Alarm = "alarm";

    private const int FewMoves = 10;

    public static readonly Colour PlentyColour = Colour.Hex(0x14508C);
    public static readonly Colour FewColour = Colour.Hex(0xE0182A);

    private static readonly (string Name, BoostType Boost)[] Stocks =
    [
        ("10BallsBoost", BoostType.TenBallsBoost), ("ThreeBallsBoost", BoostType.ThreeBallShow),
        ("ShowMoreWay", BoostType.ShowMoreWay), ("LockDevil", BoostType.LockDevil), ("LockDead", BoostType.LockDead),
        ("RainBow", BoostType.RainBow), ("Dragon", BoostType.Dragon), ("LockItemDevil", BoostType.LocksubHolo),
    ];

    private (Func<int> Read, Func<int, string> Write) role;
    /// <summary>
    /// Null until the first step, so even a first value of 0 gets written.
    /// </summary>
    private int? shown;

    private Label label => field ??= Node.Get<Label>();

    /// <summary>The name of the counter of a booster's stock.</summary>
    public static string Of(BoostType boost) => Stocks.First(stock => stock.Boost == boost).Name;

    /// <summary>A stock as its button shows it: an empty one invites a purchase.</summary>
    public static string GetPlus(int count) => count <= 0 ? "+" : $"{count}";

    public static string GetTarget() => "Clear the top";

    /// <summary>
    /// The readers run only from OnStep, not here. A name that matches neither a case nor an entry
    /// in Stocks makes First throw.
    /// </summary>
    protected override void OnCreate() => role = Node.Name switch
    {
        // The bubble in the launcher is not counted.
        Moves => (() => (int)LevelData.LimitAmount, moves => moves > 0 ? $"{moves - 1}" : ""),
        Score or "Scores" => (() => mainscript.Instance.Score, Digits),
        Level => (() => Settings.GetInt(SettingKeys.OpenLevel), level => $"Level {level}"),
        Target => (() => mainscript.Instance.TargetCounter2, Rescued),
        Lives => (() => InitScript.Instance.GetLife(), Digits),
        Gems => (() => InitScript.Instance.Gems, Digits),
        TargetDescription => (() => 0, _ => GetTarget()),
        _ => StockRole(Stocks.First(stock => stock.Name == Node.Name).Boost),
    };

    protected override void OnStep()
    {
        var value = role.Read();
        if (value != shown)
            (shown, label.Text) = (value, role.Write(value));
        // The test uses the raw amount, not the text: at 10 the label reads 9 and the alarm
        // starts. Outside play the alarm stays as it was.
        if (Node.Name == Moves && GamePlay.GameStatus == GameState.Playing)
            Warn(value <= FewMoves);
    }

    private static (Func<int>, Func<int, string>) StockRole(BoostType boost) => (() => InitScript.Instance.Stock(boost), GetPlus);

    private static string Digits(int value) => $"{value}";

    /// <summary>
    /// Capped at the target, so 7 of 6 reads 6/6.
    /// </summary>
    private static string Rescued(int count) => $"{Math.Min(count, LevelData.target_num)}/{LevelData.target_num}";

    private void Warn(bool few)
    {
        var player = Node.Get<ClipPlayer>();
        // The clip's own state serves as the memory, so colour and clip change only when the
        // threshold is crossed and the loop is not restarted each step.
        if (few == player.IsPlaying)
            return;

        label.Colour = few ? FewColour : PlentyColour;
        if (few)
            player.Play(Alarm, loop: true);
        else
            player.Stop();
    }
}
