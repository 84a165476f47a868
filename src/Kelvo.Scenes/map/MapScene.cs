/*
 * Assembles the whole map scene and wires its parts to the MapFace component that runs it. Build
 * first makes the frame, the scrolling world and the social parts, then the side buttons and
 * pages, then the bar, and last the MapFace, which receives references to nodes made before it.
 * Callbacks that need the map therefore go through MapFace.current when pressed. The frame finally
 * joins the component holders, the world and the bar into one root.
 */
namespace Kelvo.Scenes;

/// <summary>The scene "map": the road of levels, the bar and buttons over it, and its pages.</summary>
public static class MapScene
{
    public static Node Build()
    {
        var frame = new SceneFrame();
        var world = new MapWorld();
        var social = new MapSocial(frame, world);
        // One cover serves two users: the level start page and MapFace, which gets it as
        // loadingScene. Build it before both and pass the same node, or they would act on
        // different covers.
        var cover = Kit.LoadingCover();
        var developerPanel = MapPages.DeveloperPanel().Holding(out InputField levelField);
        var videos = new VideoScreen(frame);
        // Heights for the bar, measured from the view's top and bottom edges so that they follow
        // its size. Both side columns and the badges use head; the two lower buttons use foot.
        var (head, foot) = (Kit.Screen.Top - 154, Kit.Screen.Bottom + 54);
        void Open(string page) => frame.Controller.ShowPage(page);

        Node[] leftColumn =
        [
            MissionsPage.AddTo(frame),
            AchievementsPage.AddTo(frame),
            SocialPage.AddTo(frame),
        ];

        // The lambda puts off reading MapFace.current until a video is asked for, since the
        // MapFace of this scene is created further down.
        Node[] rightColumn =
        [
            WheelPage.AddTo(frame, id => MapFace.current.Showvideo(id)),
            videos.Button,
            social.FriendsButton,
            social.RankingButton,
        ];

        frame.AddPages(
            LevelStartPage.Build(cover),
            SectionList.Build(frame),
            MapPages.Settings(frame, out var version),
            MapPages.Home(frame),
            MapPages.ComingSoon(frame),
            GateGiftPage.Build(frame),
            MapPages.Rate(frame));
        frame.Canvas.Add(cover);

        var hud = Canvas.Create("Hud", Orders.Hud).Add(
            WalletBar.Build(frame, Kit.RoundButton("Settings", "settings", () => Open(Pages.MapSettings), size: 72)),
            Kit.SideColumn(-1, head, leftColumn),
            Kit.SideColumn(1, head, rightColumn),
            Kit.RoundButton("SectionList", "list", () => Open(Pages.Sections), size: 80).At(-306, foot),
            Kit.RoundButton("MyLevel", "map-pin", () => MapFace.current.jumptomylevel(), size: 80).At(306, foot),
            Promotions.Badges(frame).At(0, head),
            developerPanel.At(0, foot - 10));

        // This comes after the pages and the bar because it takes finished nodes from them. The
        // portraits are found by the name "Portrait", once under the avatar and once under the
        // frame's canvas, as those trees stand now; the section list's marker carries such a node,
        // so the pages must be built first.
        var map = new MapFace
        {
            myAvata = world.Avatar,
            GroupMap = world.Content,
            GroupGate = world.Gates,
            GroupsLevel = world.Buttons,
            scroller = world.Scroller,
            loadingScene = cover,
            panel_cheat = developerPanel,
            inputlevel = levelField,
            ver = version,
            formWatchAds = videos.Form,
            ShowBadLevelNotice = BadLevelNotice.Show,
            social = social.Controller,
            Panel_login = social.Panel,
            portraits = [.. new[] { world.Avatar, frame.Canvas }.Select(tree => tree.Named(MapWorld.PortraitName).Get<Sprite>())],
            avtPrefabs = MapSocial.FriendAvatar,
            avt_group = social.Friends,
        };

        // Pictures are numbered one higher than gate_active: a value of 0 selects picture 1, and 2
        // selects picture 3.
        App.Current.View.Backdrop = Backgrounds.Picture(game_controller.current.gate_active + 1);
        return frame.Build(
            SceneFrame.Holder(new CameraX { MapGrid = world.Content }),
            SceneFrame.Holder(map).With(social.Controller),
            Promotions.AddPushPage(frame),
            world.Root,
            hud);
    }
}
