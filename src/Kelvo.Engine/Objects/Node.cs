using System.Collections.Immutable;

namespace Kelvo.Engine;

/// <summary>An object of a scene: a name, a place, children and the components that make it do something.</summary>
/// <remarks>A new node is in no scene, so it is inactive until it is added below an active one.</remarks>
public sealed partial class Node
{
    private List<Node>? children;
    private ImmutableArray<Node> childSnapshot = [];

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        App = App.Current;
        Id = App.Lifecycle.NextId();
        Name = name;
        Add(children);
    }

    public App App { get; }

    /// <summary>Unique within the application; newer nodes have larger ids.</summary>
    public long Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in Components)
                (component as Collider)?.LayerChanged();
        }
    }

    /// <summary>The children as they are now; a walk over them is safe against changes made meanwhile.</summary>
    public ImmutableArray<Node> Children => childSnapshot.IsDefault ? childSnapshot = [.. children!] : childSnapshot;

    public ImmutableArray<Component> Components { get; private set; } = [];

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!.children!;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.childSnapshot = default;
        }
    }

    /// <summary>Adds children, keeping their local places.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Reparent(this, keepPosition: false);
        return this;
    }

    /// <inheritdoc cref="Add(ReadOnlySpan{Node})"/>
    public Node AddAll(IEnumerable<Node> nodes) => Add([.. nodes]);

    /// <summary>Moves this node below another, keeping its place in the world.</summary>
    public void SetParent(Node parent) => Reparent(parent, keepPosition: true);

    /// <summary>Adds components and returns the node, for building scenes.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components = Components.Add(component);
        HasDrawables |= component is IDrawable;
        hasColliders |= component is Collider;
        component.RaiseCreate();
        component.SyncShown();
        return component;
    }

    /// <summary>This node's component of a type, which it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a type on this node or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => Search(0, static (node, _) => node.Find<T>() is not null)?.Find<T>();

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of a name, this one or one below it, active or not.</summary>
    public Node? FindNamed(string name) => Search(name, static (node, name) => node.Name == name);

    /// <summary>Like <see cref="FindNamed"/>, for a node that must be there.</summary>
    public Node Named(string name) => FindNamed(name) ?? throw new InvalidOperationException($"\"{Name}\" holds no \"{name}\".");

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Search(nodes, static (node, nodes) =>
        {
            nodes.Add(node);
            return false;
        });
        return nodes;
    }

    /// <summary>Every component of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class
    {
        var found = new List<T>();
        Search(found, static (node, found) =>
        {
            foreach (var component in node.Components)
            {
                if (component is T wanted)
                    found.Add(wanted);
            }

            return false;
        });
        return found;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal Node? Search<TState>(TState state, Func<Node, TState, bool> matches)
    {
        if (matches(this, state))
            return this;

        foreach (var child in Children)
        {
            if (child.Search(state, matches) is { } found)
                return found;
        }

        return null;
    }

    private void Reparent(Node parent, bool keepPosition)
    {
        if (IsDestroyed)
            return;

        var position = keepPosition ? Position : default;
        LeaveParent();
        Parent = parent;
        (parent.children ??= []).Add(this);
        parent.childSnapshot = default;
        Moved();
        if (keepPosition)
            Position = position;
        RefreshActive();
    }

    private void LeaveParent()
    {
        if (Parent is null)
            return;

        Parent.children!.Remove(this);
        Parent.childSnapshot = default;
        Parent = null;
    }
}
