namespace Kelvo.Tests;

/// <summary>
/// Keeps each save that a game hands over, so that a test can start a new game from any of them: the game that a
/// player finds after the process died just after that save.
/// </summary>
public sealed class SaveTrail
{
    private readonly List<SettingsStore> saves = [];

    public SaveTrail(HeadlessGame game)
    {
        game.Settings.Saved += store => saves.Add(store.Copy());
        Game = game;
    }

    public HeadlessGame Game { get; }

    public int Count => saves.Count;

    /// <summary>Starts a new game from each save kept since the given one, hands it to a check, and closes it.</summary>
    /// <param name="options">How the new games start, but for their save.</param>
    public void AfterEachKill(Action<HeadlessGame, int> check, int from = 0, HeadlessOptions? options = null)
    {
        Assert.True(saves.Count > from, "The game saved nothing to be killed after.");
        for (var kill = from; kill < saves.Count; kill++)
        {
            var start = (options ?? new HeadlessOptions { Seed = 7 }) with { Store = saves[kill].Copy() };
            using var restart = new HeadlessGame(start);
            restart.Run(0.5f);
            check(restart, kill);
        }
    }
}
