namespace Kelvo.Tools;

/// <summary>Runs something that may crash or never end.</summary>
public static class Trial
{
    private const int LogLinesShown = 30;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>What went wrong with a job, headed by the command that repeats it; none when it ended well.</summary>
    public static string? FailureOf(string repeatWith, Action job)
    {
        // A thread of its own, which can be left behind.
        var work = Task.Factory.StartNew(job, TaskCreationOptions.LongRunning);
        var failure = Task.WaitAny([work], Patience) < 0 ? "The game hangs." : work.Exception?.InnerException?.ToString();
        return failure is null ? null : $"FAILED: {repeatWith}\n{failure}\n";
    }

    /// <summary>Plays a game, adding its last log lines and a picture of its screen to any failure.</summary>
    public static void Watch(HeadlessGame game, string name, Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            var lines = game.App.Log.Recent.TakeLast(LogLinesShown).Select(line => $"    {line.Text}");
            throw new InvalidOperationException($"{PictureOf(game, name)}\n{string.Join('\n', lines)}\n", failure);
        }
    }

    private static string PictureOf(HeadlessGame game, string name)
    {
        try
        {
            var path = Path.Combine(Path.GetTempPath(), "kelvo-failures", name + ".png");
            game.SavePng(path);
            return $"The screen is in {path}.";
        }
        catch (Exception)
        {
            return "The screen can't be drawn.";
        }
    }
}
