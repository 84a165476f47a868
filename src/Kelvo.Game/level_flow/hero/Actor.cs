namespace Kelvo.Game;

/// <summary>A character beside the launcher: its rig, and the names of the animations that all of them have.</summary>
public abstract class Actor : Component
{
    public const string Idle = "Idle";
    public const string Idle_worry = "Idle_worry";
    public const string Fore = "Fore";
    public const string Fore_worry = "Fore_worry";
    public const string Celeb = "Celeb";
    public const string Lose = "Lose";

    public Rig Skeleton => field ??= Node.Get<Rig>();

    /// <summary>The animation that loops after an event of the rig, if the event ends one.</summary>
    protected abstract string? LoopAfter(string rigEvent);

    protected override void OnCreate() => Skeleton.Raised += evenSkeleton;

    private void evenSkeleton(string rigEvent)
    {
        if (LoopAfter(rigEvent) is { } next)
            Skeleton.Play(next, loop: true);
    }
}
