/*
 * Keeps started tweens in the order they were added, until they end or their node is destroyed.
 */
namespace Kelvo.Engine;

/// <summary>Advances every running tween once a frame.</summary>
internal sealed class TweenRunner(App app)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Update()
    {
        // The count is fixed first, so tweens added during the pass wait a frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                app.Guard(tweens[i], static tween => tween.Advance());
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
