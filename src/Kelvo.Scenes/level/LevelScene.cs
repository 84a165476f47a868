/*
 * Assembles a level's node tree in one call. The interface is made after the launcher and the rack
 * because its lessons point at their nodes, and the cast is made after the launcher because it
 * takes the arms. Nodes that only carry components hold the rules, and their initialisers hand
 * them the parts they work on. The private helpers supply the backdrop, the ledge with its seats
 * and the greeting hop, and the frame joins everything into the node returned.
 */
namespace Kelvo.Scenes;

/// <summary>The scene of one level: the stage, the interface round it, and the rules that run both.</summary>
public static class LevelScene
{
    /// <summary>The ledge's three steps from the back: the height of each, how far right it reaches, and its seats.</summary>
    private static readonly (float Top, float Right, int Seats)[] LedgeSteps =
        [(-4.78f, -2.25f, 10), (-4.94f, -2.05f, 11), (-5.1f, -1.9f, 13)];

    public static Node Build()
    {
        var frame = new SceneFrame();
        var (arena, launcher, rack) = (new Arena(), new Launcher(), new FirecrackerRack());
        var ui = new LevelInterface(frame, rack.Items, launcher.Swap);
        var hero = StageCast.Build(launcher.LeftArm, launcher.RightArm);
        var (moves, ledge) = (Counters.MovesPlaque(), BuildLedge());
        var effects = new Node("CanvasScore").Ordered(StageOrders.Effects);

        // The offer is both a component of this node and a property of GamePlay, and the two must
        // be the same instance.
        var state = new Node("GamePlay").With(ui.Offer, new GamePlay
        {
            ReadyGo = ui.ReadyGo,
            PreOutOfMoves = ui.PreOutOfMoves,
            TenMovesButton = ui.Boosters.TenMovesButton,
            PreComplete = ui.PreComplete,
            Offer = ui.Offer,
            formGiftEndGame = ui.GiftBox,
        });
        // The target icon and the lit stars are found by node name, so these strings must match
        // the names that LevelTopBar gives.
        var controller = new Node("Controller").With(new mainscript
        {
            boxCatapult = launcher.Catapult,
            boxSecond = launcher.Second,
            boxFirst = launcher.First,
            Box_animation = launcher.Box,
            Effect_catapult = launcher.Glow,
            Firecrackers = rack.Slots,
            Ledge = ledge,
            MovesCounter = moves,
            Target_Icon = ui.TopBar.Root.Named("Target_Icon"),
            starsObject = [.. ui.TopBar.StarMarks.Select(mark => mark.Named("Lit"))],
            btnPause = ui.TopBar.PauseButton,
            debugPanel = ui.DebugPanel,
            BoostShop = ui.BoostShop,
            BoostShopFree = ui.BoostShopFree,
            count_holo = 1,
            CanvasScore = effects,
            Explode_pref = Effects.Table,
            RandomEffect_prefab = Effects.ColourChange,
            FrezenEffect_prefab = Effects.Freeze,
            fish_prefab = Effects.SpikeSwitch,
            popScore_prefab = Popups.BubbleScore,
            popupScore_plus = Popups.GroupScore,
            popBaby_prefab = Popups.Rescue,
            Baby_prefab = RescuedBaby.Build,
        });
        // Attach returns the component it adds, so G_char receives the hop's player while the
        // hero's node carries it.
        var builder = new Node("Creator").At(Arena.FirstCell).With(new creatorBall
        {
            Kinds = KindTable.Kinds,
            BallTemplate = Arena.Bubble,
            Meshes = arena.Meshes,
            Bubbles = arena.Bubbles,
            GameOverBorder = arena.GameOverBorder,
            BottomBar = new bottombar(ui.Boosters.Buttons),
            G_char = hero.Node.Attach(Hop()),
            ShowBadLevelNotice = BadLevelNotice.Show,
        });

        // The builder starts before everything that reads the level's numbers.
        return frame.Build(
            state, controller, builder,
            Background(), arena.Root, launcher.Root, rack.Root, ledge.Group, hero.Node, moves, effects, ui.Root);
    }

    private static Node Background()
    {
        // The sprite starts without a picture and is shared with chagelevelgb, which also gets the
        // source of the pictures.
        var image = new Sprite();
        return new Node("Background").Ordered(StageOrders.Background).With(image, new chagelevelgb(image, Backgrounds.Picture));
    }

    private static Ledge BuildLedge()
    {
        const float left = -3.35f, margin = 0.2f;
        // Spreads a step's seats evenly from the left end to 0.2 short of its right end. For the
        // back step that is -3.35 to -2.45, so its 10 seats stand 0.9 / 9 = 0.1 apart. Dividing by
        // Seats - 1 puts the last seat exactly on the end, and needs at least two seats on a step.
        var seats = LedgeSteps.SelectMany(step => Enumerable.Range(0, step.Seats)
            .Select(seat => new Vector2(float.Lerp(left, step.Right - margin, seat / (step.Seats - 1f)), step.Top)));
        var steps = Sprite.Of("art/stage/ledge").Ordered(StageOrders.Ledge).At(-3.6f, -5.1f);
        return new Ledge(new Node("Babies", steps), [.. seats]);
    }

    /// <summary>The hop with which the hero and the companion greet the ready-go.</summary>
    private static ClipPlayer Hop()
    {
        var hop = ClipPlayer.Once(new Animation("hop", 0.8f)
            .Track(Channel.Y, (0, 0, Ease.OutQuad), (0.22f, 0.3f, Ease.OutBounce), (0.8f, 0)));
        // Starts disabled, so that building the scene does not set off the hop.
        hop.Enabled = false;
        return hop;
    }
}
