namespace Kelvo.Scenes;

/// <summary>The scene "menu": the title screen.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var frame = new SceneFrame();
        var menu = new MenuScript();
        var bottom = Kit.Screen.Bottom;
        void OpenSettings() => frame.Controller.ShowPage(Pages.MenuSettings);

        frame.AddPages(MenuPages.Settings(frame, menu));
        frame.Buttons.InfoPanel = MenuPages.HowToPlay();
        frame.Canvas.Add(frame.Buttons.InfoPanel, MenuPages.Consent());

        Node[] leftColumn =
        [
            MissionsPage.AddTo(frame),
        ];

        Node[] rightColumn =
        [
            Kit.IconButton("Together", "friends", menu.loadMutigame),
        ];

        var hud = Canvas.Create("Hud", Orders.Hud).With(new FixResolutionCanvas()).Add(
            Logo(),
            WalletBar.Build(frame, Kit.RoundButton("Settings", "settings", OpenSettings, size: 72)),
            SideColumn(-1, leftColumn),
            SideColumn(1, rightColumn),
            new Node("", Kit.Glow(520, Palette.Green).Faded(0.3f), Kit.Button("Play", menu.LoadSceneMap, width: 380, height: 124))
                .Pulsing(1.04f, 1.6f).At(0, bottom + 196),
            Kit.Row(18,
                    Kit.RoundButton("Help", "help", frame.Buttons.Info, size: 76),
                    Kit.RoundButton("Fan page", "like", menu.FanPage, size: 76),
                    Kit.RoundButton("Join group", "community", menu.JoinGroup, size: 76),
                    Kit.RoundButton("Rate", "rate", menu.Rate, size: 76))
                .At(0, bottom + 66),
            Version(menu).At(300, bottom + 28));

        return frame.Build(SceneFrame.Holder(menu), Festival.Build(HeroDisplays.MenuHeroes(apart: 190, scale: 1.35f)), hud);

        Node SideColumn(int side, Node[] buttons) =>
            new Node().AddAll(buttons.Select((button, row) => button.At(0, -120 * row))).At(side * 300, Kit.Screen.Top / 2 - 250);
    }

    /// <summary>Drops in from above the view.</summary>
    private static Node Logo() => new Node("Logo",
            new Node("", Kit.Glow(760, Palette.Lantern).Faded(0.3f), Sprite.Of("art/ui/logo", 0.92f).Bobbing(8, 4), Kit.Sparkles(520, 300))
                .With(new iphone_shop()))
        .At(0, 820);

    /// <summary>The version, which is also the hidden developer button.</summary>
    private static Node Version(MenuScript menu)
    {
        var label = Kit.Text("", Styles.Light.Sized(20)).Called("Version").Faded(0.7f);
        menu.txtVersion = label.Get<Label>();
        return label.With(new Button(Rect.Centred(100, 48), () => PartnerControl.instance.GotoDevMode()) { Squashes = false });
    }
}
