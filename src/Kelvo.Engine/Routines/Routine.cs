/*
 * Steps an iterator of waits. Advance moves it to the next Wait and notes when that began and
 * falls due, and IsDue tests those notes against the clock. Stop only sets a flag, and a change in
 * the owner's RoutineGeneration ends the routine too, so the iterator stays undisposed until
 * Release.
 */
namespace Kelvo.Engine;

/// <summary>A running routine or scheduled call.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long began;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal bool IsDue(WaitKind kind, GameTime time) => wait.Kind == kind && IsRunning && kind switch
    {
        WaitKind.Step => time.Steps > began,
        WaitKind.EndOfFrame => true,
        _ => time.Frame > began
            && (wait.Unscaled ? time.RealNow : time.Now) + GameTime.Slack >= due
            && wait.Other is not { IsRunning: true },
    };

    internal void Advance()
    {
        var more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            // A step that throws leaves more false and so ends the routine, while |= keeps a Stop
            // called from within the step.
            ended |= !more;
        }

        var time = owner.Node.App.Time;
        wait = more ? steps.Current : default;
        began = wait.Kind == WaitKind.Step ? time.Steps : time.Frame;
        due = (wait.Unscaled ? time.RealNow : time.Now) + wait.Length;
    }

    /// <summary>Runs the finally blocks of a routine that was cut short.</summary>
    internal void Release() => steps.Dispose();
}
