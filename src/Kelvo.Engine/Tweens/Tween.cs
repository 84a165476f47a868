namespace Kelvo.Engine;

/// <summary>A change of a node over time. It runs on while the node is hidden and ends when it is destroyed.</summary>
public sealed class Tween
{
    private readonly Node node;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completion;
    private double elapsed;
    private bool unscaled;
    private bool ended;

    /// <param name="begin">Reads the start value, once any delay has passed, and returns what applies a fraction.</param>
    internal Tween(Node node, float seconds, Ease ease, Func<Action<float>> begin) =>
        (this.node, this.seconds, this.ease, this.begin) = (node, seconds, ease, begin);

    public bool IsRunning => !ended && !node.IsDestroyed;

    public Tween Delayed(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Calls back once the exact end value is set; never if the tween is stopped or replaced.</summary>
    public Tween Then(Action call)
    {
        completion += call;
        return this;
    }

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance()
    {
        elapsed += unscaled ? GameTime.RealDelta : node.App.Time.Delta;
        if (elapsed < 0)
            return;

        var done = elapsed + GameTime.Slack >= seconds;
        ended = done;
        (apply ??= begin())(done ? 1 : ease.At((float)(elapsed / seconds)));
        if (done)
            completion?.Invoke();
    }
}
