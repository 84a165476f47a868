/*
 * Builds the popup that offers a gift for a video. The video button goes through VideoAdClick,
 * while the Gift component is handed the clip player and both foot buttons. The player holds one
 * clip for each prize. A playing clip moves the named prize, invitation and prize name, and raises
 * two cues that set off the box rig and the confetti. Node names and clip track names must
 * therefore stay equal.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The page that follows a broken gate: a box that a video opens on a booster.</summary>
public static class GateGiftPage
{
    private const string CoolDownKey = "reward_gate";
    private const string Opens = "opens";
    private const string Bursts = "bursts";

    private static readonly (string Icon, string Name)[] Prizes =
        [(Gift.Rainbow, "A rainbow bubble!"), (Gift.Dragon, "A dragon!"), (Gift.ThreeBall, "Three bubbles!")];

    public static Node Build(SceneFrame frame)
    {
        // Declared empty because the button's lambda needs it, while the component itself needs
        // the button and timer made in the same expression. The lambda reads it only on a press.
        VideoAdClick video = null!;
        var get = Area(360, 92,
            VideoButton("Open it", () => video.adClick(RewardIds.GateGift)).As(out var watch),
            VideoButtons.Timer(out var time).At(0, -42));
        video = get.Attach(new VideoAdClick(CoolDownKey, watch, time) { EnableTimeLeft = true, time_reset = 1 });
        // Shares the popup's foot with the video button, so it starts hidden.
        var ok = Button("OK", frame.Buttons.CloseMenu).PoppingIn(1.4f).Hidden();

        var box = new Rig("result-box");
        var confetti = Confetti().At(0, -40).Hidden();
        var show = new ClipPlayer([.. Prizes.Select(prize => Reveal(prize.Icon))]);
        show.Raised += cue =>
        {
            // The clips raise two cues only, so whatever isn't the opening is the burst.
            if (cue == Opens)
                box.Play("opening");
            else
                Celebrate(confetti);
        };
        box.Finished += _ => box.Play("opened", loop: true);

        var stage = Stage(ContentWidth, 380).Add(
            new Node("", Glow(340).At(0, -50), new Node().With(box).Scaled(0.96f).At(0, -166))
            {
                Clip = Rect.Centred(ContentWidth - 20, 360),
            },
            new Node().AddAll(Prizes.Select(prize =>
                new Node(prize.Icon, Item(prize.Icon, "+1", 116).Bobbing()).Faded(0).At(0, 108))),
            confetti);
        var words = Area(ContentWidth, 72,
                Text("The cat ran off and left a gift behind. Watch a tip to open it!").Called("Invitation"))
            .AddAll(Prizes.Select(prize => Text(prize.Name, Styles.Heading.Sized(38)).Called($"{prize.Icon} name").Faded(0)));
        return Popup(Pages.Gift, "Gate Opened!", frame.Buttons.CloseMenu,
            Column(20, stage, words).Called(Gift.NodeName).With(show, new Gift(show) { btn_ok = ok, btn_get = get }),
            Area(360, 92, get, ok));
    }

    private static void Celebrate(Node confetti)
    {
        confetti.Show();
        SoundBase.Play("gift_open");
    }

    /// <summary>
    /// The box opens at 0 s and the invitation is gone by 0.3 s. At 1 s, with the burst, the
    /// prize's alpha steps to 1 and it rises and grows until 1.6 s, while its name fades in by 1.3
    /// s.
    /// </summary>
    private static Animation Reveal(string prize) => new Animation(prize, 1.6f)
        .Raising(Opens, 0).Raising(Bursts, 1)
        .Track(prize, Channel.Alpha, (0, 0, Ease.Step), (1, 1))
        .Track(prize, Channel.Y, (1, -160, Ease.OutBack), (1.6f, 0))
        .Track(prize, Channel.Scale, (1, 0.2f, Ease.OutBack), (1.6f, 1))
        .Track("Invitation", Channel.Alpha, (0, 1), (0.3f, 0))
        .Track($"{prize} name", Channel.Alpha, (1, 0), (1.3f, 1));
}
