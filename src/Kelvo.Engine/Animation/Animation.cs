namespace Kelvo.Engine;

/// <summary>What a track changes. Position and rotation add to the rest pose, scales multiply it, alpha replaces it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A named set of keyframed tracks with named events: a rig's animation or a panel's clip.</summary>
public sealed class Animation(string name, float length)
{
    private readonly List<(string Target, Channel Channel, Curve Curve)> tracks = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name => name;
    public float Length => length;
    public IReadOnlyList<(float Time, string Name)> Events => events;

    internal IReadOnlyList<(string Target, Channel Channel, Curve Curve)> Tracks => tracks;

    /// <summary>Adds a track on the player's own node.</summary>
    public Animation Track(Channel channel, params Keyframe[] keys) => Track("", channel, keys);

    /// <summary>Adds a track on the bone, or the node below the player, of a name.</summary>
    public Animation Track(string target, Channel channel, params Keyframe[] keys)
    {
        tracks.Add((target, channel, new Curve(keys)));
        return this;
    }

    /// <summary>Adds an event.</summary>
    public Animation Raising(string eventName, float time)
    {
        events.Add((Math.Min(time, length), eventName));
        return this;
    }
}
