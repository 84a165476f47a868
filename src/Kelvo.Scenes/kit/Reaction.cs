namespace Kelvo.Scenes;

/// <summary>Plays a clip on its node each time a number changes. A reading of null leaves the last number standing.</summary>
public sealed class Reaction(Func<int?> read, Animation clip) : Component
{
    private readonly ClipPlayer player = new(clip);

    private int? last;

    /// <summary>A swell, for a figure that has changed.</summary>
    public static Reaction Swell(Func<int?> read, float scale = 1.25f) =>
        new(read, new Animation("swell", 0.3f).Track(Channel.Scale, (0, 1, Ease.OutQuad), (0.08f, scale), (0.3f, 1)));

    protected override void OnCreate() => Node.Attach(player);

    protected override void OnFrame()
    {
        var now = read() ?? last ?? 0;
        if (last is not null && now != last)
            player.Play(clip.Name);
        last = now;
    }
}
