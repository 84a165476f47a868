namespace Kelvo.Game;

/// <summary>Keeps hidden copies of a template as its node's children.</summary>
public sealed class pool(Func<Node> PooledPrefab, int pooledAmount) : Component
{
    /// <summary>The first copy, still hidden and still a child, or a new one when none is left.</summary>
    public Node getObject() => Node.Children is [var first, ..] ? first : PooledPrefab();

    public void removeObject(Node obj) => obj.Hidden().SetParent(Node);

    protected override void OnStart()
    {
        for (var i = 0; i < pooledAmount; i++)
            Node.Add(PooledPrefab().Hidden());
    }
}
