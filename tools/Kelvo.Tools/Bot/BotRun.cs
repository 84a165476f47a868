namespace Kelvo.Tools;

/// <summary>How one attempt of the bot at a level went, in a game of its own.</summary>
/// <param name="MovesNeeded">The smallest move limit that would have covered every shot.</param>
/// <param name="Seconds">The game time that it took.</param>
public sealed record BotRun(bool Won, int Shots, int MovesNeeded, int Score, int Stars, double Seconds)
{
    /// <exception cref="InvalidOperationException">The game hung, logged an error or broke the field.</exception>
    public static BotRun Play(LevelPlan level, int seed)
    {
        var file = TmxFile.Write(level);
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = Decks.Seeded(level.Number * 10_000 + seed).Next(1 << 30),
            Save = Saves.Won(0),
            Prepare = _ => LevelSource.Current.Read = _ => file,
        });
        try
        {
            game.LoadLevel(level.Number);
            return Play(game, new Bot(game, seed), level.Moves);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"Level {level.Number}, seed {seed}: {fault.Message}", fault);
        }
    }

    private static BotRun Play(HeadlessGame game, Bot bot, int moves)
    {
        var (shots, fewestLeft) = (0, moves);
        while (bot.AwaitMove() is { } move)
        {
            fewestLeft = Math.Min(fewestLeft, (int)LevelData.LimitAmount);
            shots += move is Move.Shoot ? 1 : 0;
            bot.Act(move);
        }

        var won = GamePlay.GameStatus == GameState.Win;
        if (won)
            game.RunUntil(() => popupcontroller.instance.currentPage == Pages.MenuComplete);
        var level = mainscript.Instance;
        return new BotRun(won, shots, moves - fewestLeft + 1, level.Score, level.stars, game.App.Time.Now);
    }
}
