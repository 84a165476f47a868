namespace Kelvo.Engine;

/// <summary>Plays one named animation at a time and raises its events. It stands still while disabled.</summary>
public abstract class AnimationPlayer : Component
{
    private int plays;
    private bool atStart;

    /// <summary>An event of the playing animation was passed.</summary>
    public event Action<string>? Raised;

    /// <summary>An animation that does not loop has ended; its last pose stays.</summary>
    public event Action<string>? Finished;

    public Animation? Current { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Position { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays whatever the time scale is.</summary>
    public bool Unscaled { get; set; }

    public abstract IReadOnlyDictionary<string, Animation> Animations { get; }

    /// <summary>Plays an animation from its start.</summary>
    public void Play(string name, bool loop = false)
    {
        if (!Animations.TryGetValue(name, out var animation))
            throw new ArgumentException($"There is no animation \"{name}\" among {string.Join(", ", Animations.Keys)}.");

        Leaving();
        (Current, Loops, IsPlaying, atStart) = (animation, loop, true, true);
        Seek(0);
    }

    /// <summary>Jumps to a time without raising the events in between.</summary>
    public void Seek(float seconds)
    {
        plays++;
        Position = Math.Clamp(seconds, 0, Current?.Length ?? 0);
        Sample();
    }

    /// <summary>Stops, and goes back to the rest pose.</summary>
    public void Stop()
    {
        Leaving();
        (Current, IsPlaying) = (null, false);
        plays++;
    }

    internal sealed override void Animate()
    {
        if (!IsPlaying || Current is not { } animation)
            return;

        var play = plays;
        var from = atStart && Position == 0 ? -1 : Position;
        var to = Position + Speed * (Unscaled ? GameTime.RealDelta : Time.Delta);
        var ended = to + GameTime.Slack >= animation.Length;
        Position = !ended ? to
            : Loops && animation.Length > 0 ? Math.Max(to - animation.Length, 0) % animation.Length
            : animation.Length;
        IsPlaying = !ended || Loops;
        atStart = false;
        Sample();
        Raise(animation, from, ended ? animation.Length : to, play);
        if (ended && Loops)
            Raise(animation, -1, Position, play);
        else if (ended && play == plays)
            Finished?.Invoke(animation.Name);
    }

    /// <summary>The current animation is about to give way to another, or to none.</summary>
    private protected abstract void Leaving();

    private protected virtual void Sample() { }

    // A listener may start another animation, which ends this one's events.
    private void Raise(Animation animation, float after, float upTo, int play)
    {
        for (var i = 0; i < animation.Events.Count && play == plays; i++)
        {
            var (time, name) = animation.Events[i];
            if (time > after && time <= upTo)
                Raised?.Invoke(name);
        }
    }
}
