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
    public void AfterEachKill(Action<HeadlessGame, int> check, int from = 0)
    {
        Assert.True(saves.Count > from, "The game saved nothing to be killed after.");
        for (var kill = from; kill < saves.Count; kill++)
        {
            using var restart = new HeadlessGame(new HeadlessOptions { Store = saves[kill].Copy(), Seed = 7 });
            restart.Run(0.5f);
            check(restart, kill);
        }
    }
}
