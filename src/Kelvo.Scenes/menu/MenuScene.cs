/*
 * Assembles the title screen from the festival behind it, the bar of buttons over it, and its
 * pages. Build creates the MenuScript first, because the social parts, the settings page and many
 * of the buttons bind to its methods directly, and puts it on a holder node at the end. IsTall
 * steers the placing of the logo and the heroes. The heroes are made here but placed by
 * Festival.Build, which also sets the view's backdrop.
 */
namespace Kelvo.Scenes;

/// <summary>The scene "menu": the title screen.</summary>
public static class MenuScene
{
    /// <summary>On a tall view the logo drops less far and the heroes are enlarged, which the layout allows for.</summary>
    internal static bool IsTall => App.Current.View.Aspect >= IphoneX.TallAspect;

    public static Node Build()
    {
        var frame = new SceneFrame();
        var menu = new MenuScript();
        var social = new MenuSocial(frame, menu);
        // Anchors for the bar. The side columns start 236 below the midpoint between the view's
        // centre and its top, and the lower controls are placed by their distance above the bottom
        // edge.
        var (sides, bottom) = (Kit.Screen.Top / 2 - 236, Kit.Screen.Bottom);
        void Open(string page) => frame.Controller.ShowPage(page);

        frame.AddPages(MenuPages.Settings(frame, menu), MenuPages.HowToPlay(frame));
        // Consent joins the canvas directly instead of going through AddPages, so it isn't opened
        // by name as the pages are; its PolicyUpdate decides about it.
        frame.Canvas.Add(MenuPages.Consent());

        // Here the video method can be passed as it is, because the MenuScript already exists.
        Node[] leftColumn =
        [
            WheelPage.AddTo(frame, menu.ShowVideoAd),
            MissionsPage.AddTo(frame),
        ];

        Node[] rightColumn =
        [
            Kit.IconButton("Together", "friends", menu.loadMutigame).With(new EventFB("Click_PlayTogether")),
            social.RankingButton,
        ];

        var hud = Canvas.Create("Hud", Orders.Hud).With(new FixResolutionCanvas()).Add(
            Logo(),
            WalletBar.Build(frame, Kit.RoundButton("Settings", "settings", () => Open(Pages.MenuSettings), size: 72)),
            Kit.SideColumn(-1, sides, leftColumn),
            Kit.SideColumn(1, sides, rightColumn),
            // The glow holds still behind the beat of the button: a soft light that keeps its size is copied, not redrawn.
            new Node("",
                    Kit.Glow(520, Palette.Green).Faded(0.3f),
                    new Node("", Kit.Button("Play", menu.LoadSceneMap, width: 380, height: 124)).Pulsing(1.04f, 1.6f))
                .At(0, bottom + 196),
            Kit.Row(18,
                    Kit.RoundButton("Help", "help", () => Open(Pages.HowToPlay), size: 76),
                    Kit.RoundButton("Fan page", "like", menu.FanPage, size: 76),
                    Kit.RoundButton("Join group", "community", menu.JoinGroup, size: 76),
                    Kit.RoundButton("Rate", "rate", menu.Rate, size: 76))
                .At(0, bottom + 66),
            social.AccountButton.At(-295, bottom + 82),
            Version(menu).At(300, bottom + 28));

        // On a tall view the heroes start smaller and closer together, 1.1 and 156 against 1.35
        // and 190, because the IphoneX component that Festival adds to them enlarges them there.
        // Change these numbers together with that component, or the heroes will come out at the
        // wrong size on one kind of view.
        var heroes = HeroDisplays.MenuHeroes(apart: IsTall ? 156 : 190, scale: IsTall ? 1.1f : 1.35f);
        return frame.Build(SceneFrame.Holder(menu), Festival.Build(heroes), hud);
    }

    /// <summary>Drops in from above the view.</summary>
    private static Node Logo() => new Node("Logo",
            new Node("",
                    Kit.Glow(760, Palette.Lantern).Faded(0.3f),
                    Sprite.Of("art/ui/logo", 0.92f).Bobbing(8, 4),
                    Kit.Sparkles(520, 300),
                    Motto().At(0, -176))
                .With(new iphone_shop()))
        .At(0, MathF.Round(Kit.Screen.Top / 2) + (IsTall ? 370 : 510));

    /// <summary>
    /// The curve is 0 at both ends and -0.6 in the middle, so the ends of the line stay level while
    /// its centre is displaced. The easing slows towards the middle and quickens away from it,
    /// which rounds the bend.
    /// </summary>
    private static Node Motto() => Kit.Text("Rescue the baby mice!", Styles.Light.Sized(30)).PoppingIn(0.45f).With(
        new WarpTextExp { VertexCurve = new Curve((0, 0, Ease.OutQuad), (0.5f, -0.6f, Ease.InQuad), (1, 0)) },
        new Gradient { bottomColor = Palette.Gold });

    /// <summary>The version, which is also the hidden developer button.</summary>
    private static Node Version(MenuScript menu)
    {
        var label = Kit.Text("", Styles.Light.Sized(20)).Called("Version").Faded(0.7f);
        // The label is built empty, and MenuScript gets it to fill in.
        menu.txtVersion = label.Get<Label>();
        // The press area is a fixed 100 by 48, so it doesn't depend on the text, which is empty at
        // this point. PartnerControl.instance is read when the button is pressed, not while the
        // scene is built.
        return label.With(new Button(Rect.Centred(100, 48), () => PartnerControl.instance.GotoDevMode()) { Squashes = false });
    }
}
