/*
 * Sorts live components into one list per recurring hook and keeps a queue of nodes to destroy,
 * ordered by due time and then by id. Components enlist as they become live, and the lists drop
 * those that are hidden or no longer want the hook. Frame, step and animation runs go through
 * StartThenRun.
 */
namespace Kelvo.Engine;

/// <summary>Calls the components' recurring hooks and destroys nodes when their time has come.</summary>
internal sealed class Lifecycle(App app)
{
    private readonly HookList starts = new(app, Hooks.Start, static component => component.RaiseStart());
    private readonly HookList frames = new(app, Hooks.Frame, static component => component.RaiseFrame());
    private readonly HookList steps = new(app, Hooks.Step, static component => component.RaiseStep());
    private readonly HookList animations = new(app, Hooks.Animate, static component => component.Animate());
    private readonly PriorityQueue<Node, (double Time, long Id)> doomed = new();
    private long lastId;

    public long NextId() => ++lastId;

    public void Enlist(Component component)
    {
        // Enlisting again after a hide is harmless, as a list skips components that it already
        // holds or that no longer want its hook.
        starts.Add(component);
        frames.Add(component);
        steps.Add(component);
        animations.Add(component);
    }

    public void RunStarts() => starts.Run();

    public void RunFrames() => StartThenRun(frames);

    public void RunSteps() => StartThenRun(steps);

    public void RunAnimations() => StartThenRun(animations);

    public void Broadcast(Action<Component> hook)
    {
        foreach (var component in app.Scenes.Top.AllBelow<Component>())
        {
            // Checked right before the call, because an earlier component's hook may have hidden
            // this one.
            if (component.IsLive)
                app.Guard(component, hook);
        }
    }

    public void Doom(Node node, float afterSeconds) => doomed.Enqueue(node, (app.Time.Now + afterSeconds, node.Id));

    public void DestroyDue()
    {
        // The queue is read afresh each round, so a node doomed without delay while another is
        // being destroyed still goes in this pass.
        while (doomed.TryPeek(out _, out var due) && due.Time <= app.Time.Now + GameTime.Slack)
            doomed.Dequeue().DestroyNow();
    }

    private void StartThenRun(HookList list)
    {
        // Starts come first because the other lists pass over a member that has not started yet.
        starts.Run();
        list.Run();
    }
}
