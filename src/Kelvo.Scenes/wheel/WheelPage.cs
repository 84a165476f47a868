/*
 * Assembles the wheel, its result popup and the controller, then joins them through callbacks. The
 * wheel makes the heroes cheer and rest, and the controller's events decide which offers stand
 * under it. AddTo registers the page with the frame and returns only the opening button. The
 * caller supplies the way to show a video.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The prize wheel's page: the wheel on its stand between the heroes, and the ways to spin it.</summary>
public static class WheelPage
{
    private const float WindowY = -56;
    private const float WheelY = 100;
    private const float WheelScale = 1.08f;
    /// <summary>
    /// Turned into seconds for the controller: 8 hours are 28,800.
    /// </summary>
    private const int HoursToFreshGame = 8;

    /// <summary>Adds the page to a scene, and answers the button that opens it.</summary>
    public static Node AddTo(SceneFrame frame, Action<int> showVideo)
    {
        Rig[] heroes = [HeroDisplays.Hero(SkinData.Blue), HeroDisplays.Hero(SkinData.Pink)];
        void Act(string animation) => Array.ForEach(heroes, hero => hero.Play(animation, loop: true));

        // The popup hangs on the page and not in the window, so the window's shift is added by
        // hand. The wheel's scale stretches the prize radius too. Moving or resizing the wheel
        // without these constants would part the popup from its slice.
        var popup = WheelParts.Popup(sliceY: WindowY + WheelY + WheelParts.PrizeRadius * WheelScale);
        var wheel = WheelParts.Wheel(popup, onStart: () => Act("Celeb"), onStop: _ => Act("Idle"));
        var close = CloseButton(wheel.closePopup).At(272, 536);
        var countdown = Text("", Styles.Heading.Sized(22));
        var controller = new MiniGame_Controller(wheel, countdown.Get<Label>())
        {
            _InitialFreeRounds = 1,
            _InitialVideoRounds = 1,
            _TimeToReset = HoursToFreshGame * (int)TimeSpan.SecondsPerHour,
        };
        // The two need each other: the controller takes the wheel when constructed, so the link
        // back can only be set afterwards.
        wheel._Controller = controller;

        // The second hero is mirrored by a negative x scale, so that the pair is symmetrical. The
        // close button gives way to an empty node while the wheel is busy.
        var window = new Node("",
            new Node("", Glow(1500, Palette.Teal).Faded(0.6f), Rays(1250, Colour.Hex(0x70F0E0)).Faded(0.4f),
                Sparkles(680, 680)).At(0, WheelY),
            HangingLantern().At(-318, 452),
            HangingLantern(3.1f).At(318, 452),
            wheel.Node.Scaled(WheelScale).At(0, WheelY),
            new Node().With(heroes[0]).Scaled(1.05f).At(-250, -280),
            new Node().With(heroes[1]).Scaled(-1.05f, 1.05f).At(250, -280),
            Ribbon("Lucky Wheel").At(0, 532),
            Either(() => wheel.IsBusy, new Node(), close.PoppingIn()),
            Panel(660, 256, Offers(controller, wheel, countdown, showVideo).At(0, 8)).At(0, -400),
            new Node(MiniGame_Controller.NodeName).With(controller));
        var page = Page(Pages.LuckyWheel, window.At(0, WindowY)).WithBalance(x: 0).Add(popup.Root);
        page.Get<Shape>().Colour = Palette.Night;
        frame.AddPages(page);

        var button = IconButton("Wheel", "wheel", () => frame.Controller.ShowPage(Pages.LuckyWheel)).Badged(out var badge);
        // Opening the page also puts out the badge, which Notify holds as well.
        button.Get<Button>().Clicked += badge.Hide;
        return button.With(new Notify { notifyLucky = badge.Called("WheelBadge") });
    }

    /// <summary>The spin buttons, bound to the controller's events.</summary>
    private static Node Offers(MiniGame_Controller controller, PrizeWheel wheel, Node countdown, Action<int> showVideo)
    {
        const float Width = 280;
        var free = Button("Free spin!", () => wheel.StartSpinning(), width: 400, height: 112).Pulsing(1.05f);
        var video = Explained(
            VideoButton("Spin", () => showVideo(RewardIds.WheelSpin), Width).Called("Video spin"), "Free for a video");
        var bought = Explained(
            PriceButton("Spin", MiniGame_Controller.Price, controller.PaytoLukyWheel, Width).Called("Buy spin"), "Any time");
        // Looks like the video button and stands in the same spot, but can't be pressed. The
        // countdown takes the caption's place below it.
        var resting = IconTextButton("video", "Spin", () => { }, Tone.Grey, Width).At(0, 18);
        resting.Interactable = false;
        var waiting = new Node("Waiting", resting, countdown.At(0, -60));
        var luck = Text("Good luck!", Styles.Figure.Sized(56)).Pulsing(1.06f, 0.8f);
        // The free button and the greeting pulse, so each gets a parent that is faded and hidden
        // in its stead. The handlers below reach these through Parent.
        Node[] offers = [new("", free), video.At(-148, 0), waiting.At(-148, 0), bought.At(148, 0), new("", luck)];

        // All offers start hidden, so nothing is seen here until the controller raises an event.
        controller._DisableAllObj += () => Offer(luck.Parent!);
        controller._OnUpdateFreeRounds += () => Offer(free.Parent!);
        controller._OnUpdateVideoRound += () => Offer(video, bought);
        controller._OnVideoRoundActive += () => Offer(video, bought);
        controller._OnVideoRoundEnd += () => Offer(waiting, bought);
        // After a paid spin the left place depends on whether the free video is still cooling
        // down.
        controller._OnPayRoundEnd += () => Offer(controller.IsWaiting ? waiting : video, bought);
        // Adds the waiting node without hiding anything, unlike the other handlers.
        controller._OnEnableCountDown += waiting.Show;
        return new Node("Offers").AddAll(offers.Select(offer => offer.FadingIn().Hidden()));

        // Sets every offer, so those not named are hidden.
        void Offer(params Node[] shown) => Array.ForEach(offers, offer => offer.IsShown = shown.Contains(offer));
    }

    /// <summary>
    /// The offsets 18 and -60 match the resting button and its countdown, so changing between them
    /// moves nothing.
    /// </summary>
    private static Node Explained(Node button, string caption) =>
        new("", button.At(0, 18), Text(caption, Styles.Small.Sized(22)).At(0, -60));
}
