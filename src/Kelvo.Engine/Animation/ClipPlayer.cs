namespace Kelvo.Engine;

/// <summary>Plays clips on its node and the nodes below it. A node's rest pose is where a clip first finds it.</summary>
public sealed class ClipPlayer(params Animation[] clips) : AnimationPlayer
{
    private readonly Dictionary<string, (Node Node, Pose AtRest)> targets = [];
    private bool playsOnShow;
    private bool loopsOnShow;

    public override IReadOnlyDictionary<string, Animation> Animations { get; } = clips.ToDictionary(clip => clip.Name);

    /// <summary>A player that plays a clip once each time it is shown.</summary>
    public static ClipPlayer Once(Animation clip) => new(clip) { playsOnShow = true };

    /// <summary>A player that loops a clip while it is shown.</summary>
    public static ClipPlayer Looping(Animation clip) => new(clip) { playsOnShow = true, loopsOnShow = true };

    protected override void OnShow()
    {
        if (playsOnShow)
            Play(clips[0].Name, loopsOnShow);
    }

    private protected override void Sample() => Apply(atRest: false);

    private protected override void Leaving() => Apply(atRest: true);

    private static Pose PoseOf(Node node) => new(node.LocalPosition, node.Rotation, node.Scale, node.Alpha);

    private static float RestValue(Channel channel, in Pose rest) => channel switch
    {
        Channel.X or Channel.Y or Channel.Rotation => 0,
        Channel.Alpha => rest.Alpha,
        _ => 1,
    };

    private void Apply(bool atRest)
    {
        for (var i = 0; i < Current?.Tracks.Count; i++)
        {
            var (name, channel, curve) = Current.Tracks[i];
            if (!targets.TryGetValue(name, out var target))
            {
                var found = name == "" ? Node : Node.Named(name);
                targets[name] = target = (found, PoseOf(found));
            }

            var (node, rest) = target;
            var value = atRest ? RestValue(channel, rest) : curve.At(Position);
            (node.LocalPosition, node.Rotation, node.Scale, node.Alpha) = PoseOf(node).With(channel, value, rest);
        }
    }
}
