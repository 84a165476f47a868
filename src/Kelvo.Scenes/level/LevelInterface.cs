namespace Kelvo.Scenes;

/// <summary>Everything of a level that is not its stage: bars, banners, lessons and pages.</summary>
public sealed class LevelInterface
{
    /// <param name="items">The parent of the firecracker slots, for lessons to point at.</param>
    /// <param name="swapControl">The swap arrows, for a lesson to point at.</param>
    public LevelInterface(SceneFrame frame, Node items, Node swapControl)
    {
        var (cover, help) = (Kit.LoadingCover(), PausePage.Help());
        var (offerPage, offer) = OfferPages.MoreBubbles();
        var pause = PausePage.Build(help, cover);
        Offer = offer;
        frame.Buttons.BoostShop = BoostShop;
        frame.AddPages(
            pause, offerPage, BoostShop.Node, BoostShopFree.Node, LessonOverlay.InstructionPage(),
            OfferPages.Continue(), Banners.Lost(), ResultPages.Complete(cover, GiftBox.Node), ResultPages.GameOver(cover));
        frame.Canvas.Add(help, cover);
        ResultPrompts.AddTo(frame);

        TopBar = new LevelTopBar(pause.Get<AnimationManager>().ShowMenu);
        Boosters = new BoosterBar(frame.Buttons);
        Root = Canvas.Create("Hud", Orders.Hud).Add(
            TopBar.Root, Boosters.Root, DebugPanel, Banners.Praise(), ReadyGo, PreOutOfMoves, PreComplete,
            LessonOverlay.Build(frame.Buttons, items, swapControl, Boosters.ButtonOf(BoostType.ThreeBallShow)));
    }

    public Node Root { get; }
    public LevelTopBar TopBar { get; }
    public BoosterBar Boosters { get; }
    public Node ReadyGo { get; } = Banners.ReadyGo();
    public Node PreOutOfMoves { get; } = Banners.TenMovesLeft();
    public Node PreComplete { get; } = Banners.Won();
    public BoostShop BoostShop { get; } = OfferPages.BoostShop();
    public BoostShopFree BoostShopFree { get; } = OfferPages.FreeBoost();
    public FormGiftEndGame GiftBox { get; } = GiftBoxPopup.Build();

    /// <summary>The level-start offer, which belongs on the node of <see cref="GamePlay"/>.</summary>
    public MoreBallScript Offer { get; }

    /// <summary>Shortcuts to the ends of a level, shown in developer mode.</summary>
    public Node DebugPanel { get; } = Kit.Row(10,
            Kit.Button("Win", () => GamePlay.Instance.wintest(), Tone.Grey, 130, 50),
            Kit.Button("3 moves", () => GamePlay.Instance.losttest(), Tone.Grey, 130, 50),
            Kit.Button("+3 moves", () => mainscript.Instance.add3ball(), Tone.Grey, 130, 50))
        .Called("DeveloperPanel").At(0, Kit.Screen.Top - 130).Hidden();
}
