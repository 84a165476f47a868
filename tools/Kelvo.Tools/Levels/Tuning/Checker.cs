namespace Kelvo.Tools;

/// <summary>Proves levels winnable.</summary>
public static class Checker
{
    /// <summary>A level that is won one time in four is lost so often in a row once in a hundred million checks.</summary>
    public const int MostAttempts = 64;

    /// <summary>Has the bot play a level until it wins, and answers what is wrong with it; none when all is well.</summary>
    public static string? FaultOf(LevelPlan level)
    {
        try
        {
            var win = Seeds.Checking.Take(MostAttempts).Select(seed => BotRun.Play(level, seed)).FirstOrDefault(run => run.Won);
            return win is null ? $"Level {level.Number}: the bot lost {MostAttempts} times."
                : win.Stars == 0 ? $"Level {level.Number}: a win with {win.Score} points earned no star."
                : null;
        }
        catch (InvalidOperationException fault)
        {
            return $"{fault.Message}\n{fault.InnerException?.StackTrace}";
        }
    }
}
