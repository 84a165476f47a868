namespace Kelvo.Engine;

/// <summary>An animated cut-out character. Only its time and events are logic; its pose is worked out when drawn.</summary>
public sealed class Rig : AnimationPlayer, IDrawable
{
    private const float CrossFadeSeconds = 0.12f;

    private string?[] pictures = [];
    private (Animation Animation, float Position)? earlier;
    private double changedAt;

    /// <summary>Starts looping an animation, by default the file's first.</summary>
    public Rig(string name, string? animation = null, string? skin = null, bool loop = true)
    {
        Data = RigData.Named(name);
        Skin = skin ?? Skin;
        if (animation is not null)
            Play(animation, loop);
        earlier = null;
    }

    /// <summary>Setting it starts afresh with the new character's first skin and animation.</summary>
    public RigData Data
    {
        get;
        set
        {
            field = value;
            Skin = value.Skins.Keys.First();
            Stop();
            if (value.Animations.Count > 0)
                Play(value.Animations.Keys.First(), loop: true);
            earlier = null;
        }
    }

    public string Skin
    {
        get;
        set
        {
            pictures = Data.Skins.GetValueOrDefault(value)
                ?? throw new ArgumentException($"Rig {Data.Name} has no skin \"{value}\".");
            field = value;
        }
    } = "";

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Pixels that the character never leaves; it is not drawn while they are out of view.</summary>
    public Rect Bounds { get; init; } = Rect.Centred(1600, 1600);

    public override IReadOnlyDictionary<string, Animation> Animations => Data.Animations;

    public void Draw(Painter painter)
    {
        var count = Data.Bones.Length;
        Span<Pose> poses = stackalloc Pose[count];
        Evaluate(Current, Position, poses);
        var blend = (float)(Time.RealNow - changedAt) / CrossFadeSeconds;
        if (earlier is var (animation, position) && blend < 1)
        {
            Span<Pose> before = stackalloc Pose[count];
            Evaluate(animation, position, before);
            for (var i = 0; i < count; i++)
                poses[i] = poses[i].From(before[i], blend);
        }

        for (var i = 0; i < count; i++)
        {
            if (pictures[i] is not { } picture)
                continue;

            var (matrix, alpha) = (Matrix3x2.Identity, 1f);
            for (var bone = i; bone >= 0; bone = Data.Bones[bone].Parent)
            {
                matrix *= Maths.Placement(poses[bone].Position, poses[bone].Rotation, poses[bone].Scale);
                alpha *= poses[bone].Alpha;
            }

            painter.Draw(Picture.Named(picture), matrix, Tint.Faded(alpha));
        }
    }

    private protected override void Leaving()
    {
        earlier = Current is null ? null : (Current, Position);
        changedAt = Time.RealNow;
    }

    private void Evaluate(Animation? animation, float position, Span<Pose> poses)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Data.Bones[i].AtRest;
        for (var i = 0; i < animation?.Tracks.Count; i++)
        {
            var (target, channel, curve) = animation.Tracks[i];
            var bone = Data.IndexOf(target);
            poses[bone] = poses[bone].With(channel, curve.At(position), Data.Bones[bone].AtRest);
        }
    }
}
