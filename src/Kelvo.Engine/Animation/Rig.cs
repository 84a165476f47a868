namespace Kelvo.Engine;

/// <summary>An animated cut-out character. Only its time and events are logic; its pose is worked out when drawn.</summary>
public sealed class Rig : AnimationPlayer, IDrawable
{
    private const float CrossFadeSeconds = 0.12f;
    private const int PosesPerSecond = 30;

    private string?[] pictures = [];
    private (Animation Animation, float Position)? earlier;
    private double changedAt;

    /// <summary>Where it was drawn in the frame before, from its pixels to the target's.</summary>
    private Matrix3x2 last;

    /// <summary>The character and costume that it was drawn in last.</summary>
    private (RigData Data, string?[] Pictures)? drawnIn;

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
        // A costume taken off seldom comes back soon: its poses make room for the new one's.
        if (drawnIn is var (data, worn) && (data != Data || worn != pictures))
            painter.LetGo(data, worn);
        drawnIn = (Data, pictures);

        // A steady character is drawn as one bitmap of its pose, and its poses go by at a film's pace. A crossfade is
        // kept too once it comes round again, as the same change tends to come after each shot.
        var placement = painter.Transform;
        var (steady, held) = (placement.M11 == last.M11 && placement.M12 == last.M12 && placement.M21 == last.M21
            && placement.M22 == last.M22, Painter.IsHeld(placement, last));
        last = placement;
        var fading = (int)Math.Round((Time.RealNow - changedAt) * GameTime.FramesPerSecond);
        var blend = fading / (CrossFadeSeconds * GameTime.FramesPerSecond);
        var blending = earlier is not null && blend < 1;
        if (steady && Tint == Colour.White && Current is { } animation)
        {
            var step = (int)MathF.Round(Position * PosesPerSecond);
            var shown = new Shown(this, animation, Math.Min(step / (float)PosesPerSecond, animation.Length));
            var key = new Composed.Key(Data, pictures, animation, step);
            if (blending && earlier is var (before, at))
            {
                var earlierStep = (int)MathF.Round(at * PosesPerSecond);
                shown = shown with
                {
                    Earlier = before,
                    EarlierPosition = Math.Min(earlierStep / (float)PosesPerSecond, before.Length),
                    Blend = blend,
                };
                key = key with { Step = (uint)step | (long)(uint)earlierStep << 24 | (long)fading << 48, Earlier = before };
            }

            if (painter.DrawComposed(key, held, shown, static shown => shown.Rig.Measure(shown),
                    static (painter, shown) => shown.Rig.Draw(painter, shown), whenSeenAgain: blending))
                return;
        }

        Draw(painter, blending && earlier is var (earlierAnimation, earlierPosition)
            ? new Shown(this, Current, Position, earlierAnimation, earlierPosition, blend)
            : new Shown(this, Current, Position), Tint);
    }

    private protected override void Leaving()
    {
        earlier = Current is null ? null : (Current, Position);
        changedAt = Time.RealNow;
    }

    private void Draw(Painter painter, in Shown shown, Colour tint)
    {
        Span<Pose> poses = stackalloc Pose[Data.Bones.Length];
        Evaluate(shown, poses);
        for (var i = 0; i < poses.Length; i++)
        {
            if (pictures[i] is not { } picture)
                continue;

            var (matrix, alpha) = Place(poses, i);
            painter.Draw(Picture.Named(picture), matrix, tint.Faded(alpha));
        }
    }

    private void Draw(Painter painter, in Shown shown) => Draw(painter, shown, Colour.White);

    /// <summary>The pixels that a pose covers.</summary>
    private Rect Measure(in Shown shown)
    {
        Span<Pose> poses = stackalloc Pose[Data.Bones.Length];
        Evaluate(shown, poses);
        Rect? covered = null;
        for (var i = 0; i < poses.Length; i++)
        {
            if (pictures[i] is not { } picture)
                continue;

            var (matrix, alpha) = Place(poses, i);
            var part = Picture.Named(picture).Bounds.Transformed(matrix);
            covered = alpha > 0 ? covered?.Joined(part) ?? part : covered;
        }

        return covered ?? Rect.Centred(1, 1);
    }

    /// <summary>The pose shown, part of the way from an earlier one where it fades from that.</summary>
    private void Evaluate(in Shown shown, Span<Pose> poses)
    {
        Evaluate(shown.Animation, shown.Position, poses);
        if (shown.Earlier is null)
            return;

        Span<Pose> earlierPoses = stackalloc Pose[poses.Length];
        Evaluate(shown.Earlier, shown.EarlierPosition, earlierPoses);
        for (var i = 0; i < poses.Length; i++)
            poses[i] = poses[i].From(earlierPoses[i], shown.Blend);
    }

    /// <summary>Where a bone's picture goes in the character's pixels, and how opaque it is.</summary>
    private (Matrix3x2 Matrix, float Alpha) Place(ReadOnlySpan<Pose> poses, int bone)
    {
        var (matrix, alpha) = (Matrix3x2.Identity, 1f);
        for (; bone >= 0; bone = Data.Bones[bone].Parent)
        {
            matrix *= Maths.Placement(poses[bone].Position, poses[bone].Rotation, poses[bone].Scale);
            alpha *= poses[bone].Alpha;
        }

        return (matrix, alpha);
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

    /// <summary>A pose to draw: a time in an animation, and the earlier one that it fades from, if any.</summary>
    private readonly record struct Shown(Rig Rig, Animation? Animation, float Position, Animation? Earlier = null,
        float EarlierPosition = 0, float Blend = 1);
}
