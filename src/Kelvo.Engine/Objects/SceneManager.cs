namespace Kelvo.Engine;

/// <summary>The scenes that the application can show, and the one that it shows.</summary>
public sealed class SceneManager
{
    /// <summary>A load waits this many frames, so that a loading cover is drawn before the work starts.</summary>
    private const int LoadFrames = 2;

    private readonly App app;
    private readonly Dictionary<string, Func<Node>> builders = [];
    private string? pending;
    private int framesToLoad;

    internal SceneManager(App app)
    {
        this.app = app;
        Top = Node.Root("");
        Root = new Node();
        Kept = new Node("Kept");
        Top.Add(Root, Kept);
    }

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The name of the scene that was shown before this one.</summary>
    public string PreviousName { get; private set; } = "";

    public bool IsLoading => pending is not null;

    /// <summary>The scene was built in this frame, which is work enough for it: its first picture can wait a frame.</summary>
    internal bool JustLoaded { get; private set; }

    /// <summary>The loaded scene's top node.</summary>
    public Node Root { get; private set; }

    /// <summary>Holds the loaded scene and the nodes that are kept across scenes.</summary>
    public Node Top { get; }

    internal Node Kept { get; }

    /// <summary>Makes a scene loadable by its name.</summary>
    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Starts loading a scene. A request made while another is loading is dropped.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        if (IsLoading)
            return;

        pending = name;
        framesToLoad = Name == "" ? 1 : LoadFrames;
    }

    /// <summary>The first active node of a name.</summary>
    public Node? Find(string name) => Top.Search(name, static (node, name) => node.IsActive && node.Name == name);

    /// <summary>The first active node with a tag.</summary>
    public Node? FindTagged(string tag) => Top.Search(tag, static (node, tag) => node.IsActive && node.Tag == tag);

    /// <summary>Every active node, the newest first.</summary>
    public List<Node> All()
    {
        var nodes = Top.Tree();
        nodes.RemoveAll(static node => !node.IsActive);
        nodes.Sort(static (a, b) => b.Id.CompareTo(a.Id));
        return nodes;
    }

    /// <summary>Every active node with a tag, in tree order.</summary>
    public List<Node> AllTagged(string tag) => Top.Tree().FindAll(node => node.IsActive && node.Tag == tag);

    internal void Update()
    {
        JustLoaded = false;
        if (pending is null || --framesToLoad > 0)
            return;

        JustLoaded = true;
        Unload(Root);
        app.Time.Scale = 1;
        app.View.FitToWindow();
        (PreviousName, Name, pending) = (Name, pending, null);
        Root = new Node(Name);
        Top.Add(Root);
        Root.SiblingIndex = 0;
        app.Guard(this, static scenes => scenes.Root.Add(scenes.builders[scenes.Name]()));
        app.Lifecycle.RunStarts();
        app.Clock.Save();
        app.Settings.Flush();
    }

    internal void Close()
    {
        Unload(Root);
        Unload(Kept);
    }

    private void Unload(Node root)
    {
        root.DestroyNow();
        app.Routines.DropEnded();
        app.Messages.DropDestroyed();
        app.Physics.Reset();
        app.Pool.Clear();
    }
}
