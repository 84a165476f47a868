/*
 * Tests which of two singletons of one type survives: both kinds live through a scene load, but a
 * second Persistent is destroyed while a second Humble replaces the first.
 */
namespace Kelvo.Tests;

public class SingletonTests
{
    [Fact]
    public void Across_scenes_the_first_persistent_one_stays_and_a_humble_one_gives_way()
    {
        using var game = Stage.Empty();
        // Nothing was put in the scene, so reading Instance creates both.
        var (first, older) = (Persistent.Instance, Humble.Instance);
        game.App.Scenes.Load(game.Scene);
        game.RunUntilScene(game.Scene);
        Assert.False(first.IsDestroyed || older.IsDestroyed);

        var second = game.Put(new Node().With(new Persistent()));
        var newer = game.Put(new Node().With(new Humble()));
        game.Step();

        Assert.True(second.IsDestroyed && older.IsDestroyed);
        Assert.Equal((first, newer), (Persistent.Instance, Humble.Instance.Node));
    }

    private sealed class Persistent : DSDK_PersistentSingleton<Persistent>;

    private sealed class Humble : DSDK_PersistentHumbleSingleton<Humble>;
}
