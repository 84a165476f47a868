namespace Kelvo.Engine;

// Showing, hiding and destroying.
public sealed partial class Node
{
    private bool isRoot;
    private bool isDying;

    /// <summary>This node's own switch; it is active only while every node above it is shown too.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>In the scene, and shown all the way up.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Hides the node and returns it, for building scenes.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Destroys the node and all below it at the end of this frame, or of the frame a delay ends in.</summary>
    public void Destroy(float afterSeconds = 0) => App.Lifecycle.Doom(this, afterSeconds);

    /// <summary>Destroys the node and all below it at once.</summary>
    public void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActive();
        Bury();
        LeaveParent();
    }

    /// <summary>Lets the node live until the application ends.</summary>
    public void KeepAcrossScenes() => SetParent(App.Scenes.Kept);

    internal static Node Root(string name) => new(name) { isRoot = true, IsActive = true };

    private void RefreshActive()
    {
        if (!SpreadActive())
            return;

        // Every flag is settled before the first hook runs, so hooks see a consistent tree.
        if (IsActive)
            RaiseCreate();
        Visit(static component => component.SyncShown());
    }

    private bool SpreadActive()
    {
        var active = IsShown && !isDying && (isRoot || Parent is { IsActive: true });
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
        {
            foreach (var component in Components)
                component.StopRoutines();
        }

        foreach (var child in Children)
            child.SpreadActive();
        return true;
    }

    private void RaiseCreate()
    {
        foreach (var component in Components)
            component.RaiseCreate();
        foreach (var child in Children)
        {
            child.RaiseCreate();

            // A creation hook has moved it out of this tree, as keeping it across scenes does, so nothing else will show it.
            if (child.Parent != this)
                child.Visit(static component => component.SyncShown());
        }
    }

    private void Visit(Action<Component> hook)
    {
        foreach (var component in Components)
            hook(component);
        foreach (var child in Children)
            child.Visit(hook);
    }

    private void Bury()
    {
        isDying = true;
        foreach (var component in Components)
            component.RaiseDestroy();
        IsDestroyed = true;
        foreach (var child in Children)
            child.Bury();
    }
}
