namespace Kelvo.Scenes;

/// <summary>What every scene stands in: the objects of the whole run, the scene's services and its canvas of pages.</summary>
public sealed class SceneFrame
{
    private readonly Node services = new("Services",
        Holder(new InitScript()),
        Holder(new DailyrewardData()),
        Holder(new CC_Ad()),
        Holder(new CC_FB_Analytics()),
        Holder(new CC_Remote()));

    public SceneFrame()
    {
        // Created before the scene is built, so that its builder may read the progress.
        if (Published.Find<game_controller>() is null)
            App.Current.Scenes.Root.Add(RunLongObjects.Build());

        services.Add(Holder(Facade));
        Canvas.With(Controller, Buttons);
        AddPages(new Node(Pages.Default));
        Shops.AddTo(this);
        Canvas.Add(TipTheatre.Build(), ShortNoticeBox.Build());
    }

    /// <summary>The canvas of the pages. Dialogs that are no page may be added to it too.</summary>
    public Node Canvas { get; } = Engine.Canvas.Create("Canvas", Orders.Pages);

    public popupcontroller Controller { get; } = new();

    /// <summary>The facade of the online services.</summary>
    public CC_Interface Facade { get; } = new();

    /// <summary>Handlers for buttons that need no role of their own.</summary>
    public AnimationManager Buttons { get; } = new();

    /// <summary>Makes each panel a page of its name.</summary>
    public SceneFrame AddPages(params ReadOnlySpan<Node> panels)
    {
        foreach (var panel in panels)
            AddPage(panel);
        return this;
    }

    /// <summary>Makes a panel a page of its name that shows other panels too, or with "?" leaves them alone.</summary>
    public SceneFrame AddPage(Node panel, params string[] others)
    {
        if (panel.Find<CPanel>() is null)
            panel.Attach(new CPanel());
        Canvas.Add(panel);
        Controller.pages.Add(new Page(panel.Name, [panel.Name, .. others]));
        return this;
    }

    /// <summary>The whole scene, round its own content.</summary>
    public Node Build(params ReadOnlySpan<Node> content) =>
        new Node("Scene", services, Canvas).Add(content).Add(Kit.SceneFadeIn());

    /// <summary>A node of its own for a component, named after it.</summary>
    internal static Node Holder(Component component) => new Node(component.GetType().Name).With(component);
}
