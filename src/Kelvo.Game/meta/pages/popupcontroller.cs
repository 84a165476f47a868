namespace Kelvo.Game;

/// <summary>Opens the scene's pages by name and goes back through them.</summary>
public sealed partial class popupcontroller : Component
{
    private readonly Stack<string> stackPage = [];

    /// <summary>For each page of <see cref="stackPage"/>, whether the player opened it.</summary>
    private readonly Stack<bool> stackByPlayer = [];
    private Dictionary<string, CPanel> dPanels = [];
    private Dictionary<string, HashSet<string>> dPages = [];
    private int pickedShopTab;

    public static popupcontroller instance => Published.Get<popupcontroller>();

    public List<Page> pages { get; } = [];

    /// <summary>The result screens' prompt to share.</summary>
    public Node? shareObject { get; set; }

    /// <summary>The result screens' prompt to join the community.</summary>
    public Node? joinObject { get; set; }

    public string currentPage { get; private set; } = Pages.Default;

    /// <summary>The page shown was opened by the player, with a click or a key, rather than by the game of itself.</summary>
    private bool playerOpenedPage;

    /// <summary>A page that the player opened is shown, or lies under the one shown.</summary>
    public bool PlayerPageIsOpen => playerOpenedPage || stackByPlayer.Contains(true);

    public void ShowPage(string p)
    {
        if (!dPanels.ContainsKey(p) || game_controller.current.KeepPop || p == currentPage)
            return;

        game_controller.current.KeepPop = p == Pages.LuckyWheel;

        // The not-enough-gems page is never returned to, and the page that it leads back to must not lie behind itself.
        var byPlayer = Input.IsAnsweringClick || Input.WasPressed(Key.Back);
        if (currentPage != Pages.NoCoin)
        {
            stackPage.Push(currentPage);
            stackByPlayer.Push(playerOpenedPage);
        }
        else if (stackPage.TryPeek(out var behind) && behind == p)
        {
            stackPage.Pop();
            stackByPlayer.Pop();
        }
        SwitchTo(p, byPlayer);
    }

    public void PreviousPage()
    {
        game_controller.current.KeepPop = false;
        if (currentPage == Pages.GemsShop)
            SkinData.main.isPriority = true;
        if (!stackPage.TryPop(out var page))
            return;

        var byPlayer = stackByPlayer.Pop();
        if (page == Pages.BoostShop)
            (page, byPlayer) = (Pages.Default, false);
        if (page == currentPage)
            return;

        Log.Debug(page);
        SwitchTo(page, byPlayer);
    }

    /// <summary>Opens the not-enough-gems page, even over a sticky page.</summary>
    public void Show_NoCoin()
    {
        game_controller.current.KeepPop = false;
        ShowPage(Pages.NoCoin);
    }

    /// <summary>Opens the not-enough-gems page, with the gem shop made ready on a tab.</summary>
    public void ShowNoCoinFor(int tab)
    {
        SelectShopTab(tab);
        ShowPage(Pages.NoCoin);
        pickedShopTab = tab;
    }

    /// <summary>Leads on from the not-enough-gems page to the tab picked for it, or else the first.</summary>
    public void ShowPickedShopTab()
    {
        var tab = pickedShopTab;
        ShowPage(Pages.GemsShop);
        SelectShopTab(tab);
    }

    /// <summary>Opens the gem shop on its first tab.</summary>
    public void OnClick_MorCoin()
    {
        ShowPage(Pages.GemsShop);
        SelectShopTab(0);
    }

    /// <summary>Opens the skin shop on a character.</summary>
    public void ShowSkinShop(int char_)
    {
        SkinData.main.isPriority = false;
        ShowPage(Pages.SkinShop);
        PanelOf(Pages.SkinShop)?.FindBelow<SkinShop>()?.InitParam(char_);
    }

    /// <summary>Chooses the tab that the gem shop shows.</summary>
    public void SelectShopTab(int tab) => PanelOf(Pages.GemsShop)?.FindBelow<tabs_controller>()?.changTab(tab);

    /// <summary>The panel of a name, if the scene has one.</summary>
    public Node? PanelOf(string name) => dPanels.GetValueOrDefault(name)?.Node;

    public void ShowShare() => shareObject?.Show();

    public void HideShare() => shareObject?.Hide();

    public void ShowJoin() => joinObject?.Show();

    public void HideJoin() => joinObject?.Hide();

    public void QuitApp() => App.Quit();

    protected override void OnCreate()
    {
        Published.Newest(this);
        game_controller.current.KeepPop = false;
        dPanels = Node.AllBelow<CPanel>().ToDictionary(panel => panel.Node.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Back) || CPanel.uiAnimation > 0 || currentPage != Pages.Default || SocialDialog.IsShowing)
            return;

        if (App.Scenes.Name == SceneNames.Map)
            ShowPage(Pages.Home);
        else if (App.Scenes.Name == SceneNames.Menu)
            QuitApp();
    }

    private void SwitchTo(string page, bool byPlayer)
    {
        if (page == Pages.Default && App.Scenes.Name == SceneNames.Game)
            ReturnToLevel();
        (currentPage, pickedShopTab, playerOpenedPage) = (page, 0, byPlayer && page != Pages.Default);
        foreach (var (name, panel) in dPanels)
        {
            // Read anew for each panel, since showing one may itself open another page.
            var wanted = dPages[currentPage];
            if (!wanted.Contains(Page.Untouched + name))
                panel.SetActive(wanted.Contains(name));
        }
    }
}
