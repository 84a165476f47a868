namespace Kelvo.Engine;

/// <summary>Recycles copies of templates within a scene. A template is a function that builds a node.</summary>
public sealed class Pool
{
    private readonly Dictionary<Func<Node>, Stack<Node>> spares = [];
    private readonly Dictionary<Node, Stack<Node>> lent = [];

    /// <summary>A hidden copy of a template, to be parented, placed and shown.</summary>
    public Node Take(Func<Node> template)
    {
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];

        Node? copy = null;
        while (copy is null && stack.TryPop(out var spare))
            copy = spare.OrNone();
        copy ??= template().Hidden();
        lent[copy] = stack;
        return copy;
    }

    /// <summary>Hides a copy and keeps it for the next taker. A node that is no copy is destroyed.</summary>
    public void Recycle(Node copy)
    {
        if (!lent.Remove(copy, out var stack))
        {
            copy.Destroy();
            return;
        }

        copy.Hide();
        copy.StopTweens();
        stack.Push(copy);
    }

    internal void Clear()
    {
        spares.Clear();
        lent.Clear();
    }
}
