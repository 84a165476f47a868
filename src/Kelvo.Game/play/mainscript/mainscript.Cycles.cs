/*
 * Changes the morphing bubbles, dark clouds, cannons, switch spikes and masks of the field, each
 * kind through a method of its own. These methods call Cycle, which checks the current level and
 * leaves the work to ChangeAll; the spikes and masks get there after a short delay. The
 * lone-bubble pass calls randColorball and canonball when it ends, after its colour census has
 * refreshed the colours that morphing bubbles draw from. ChangeAll also serves the soap boosters,
 * which have no level limit.
 */
namespace Kelvo.Game;

// What special bubbles do once a turn, each from the level that introduces it.
public sealed partial class mainscript
{
    private const int FirstMorphLevel = 51;
    private const int FirstDarkCloudLevel = 261;
    private const int FirstCannonLevel = 361;
    private const int FirstSwitchSpikeLevel = 421;
    private const int FirstMaskLevel = 461;
    private const int MostSoundsOfAChange = 5;

    /// <summary>The effect of a bubble that changes colour.</summary>
    public required Func<Node> RandomEffect_prefab { get; init; }

    /// <summary>The effect of spikes that come out or go in.</summary>
    public required Func<Node> fish_prefab { get; init; }

    public void randColorball()
    {
        // With no colour in the last census there is nothing to pick from, so morphing bubbles
        // stay as they are.
        if (colours.Count == 0)
            return;

        Cycle(FirstMorphLevel, bubble => bubble.maincolor.IsMorph(), SoundBase.Randchange, bubble =>
        {
            RandomBallEffect(bubble);
            bubble.initball(Random.Pick(colours).In(BallColor.blue_rand));
        });
    }

    public void darkcloudchange() =>
        Cycle(FirstDarkCloudLevel, bubble => bubble.Tag == Tags.DarkCloud, null, bubble =>
            bubble.Node.FindBelow<darkcloud>()?.changeState());

    public void canonball() => Cycle(FirstCannonLevel, bubble => bubble.Tag == Tags.Cannon, null, bubble => bubble.canon_shoot());

    /// <summary>
    /// The spikes are looked up when the delay has run, not at the call, so the field as it is by
    /// then decides which ones switch.
    /// </summary>
    public void changeMalBall() => Track(After(0.5f, delaymalball));

    public void ChangeMask() => Track(After(0.7f, delaymaskball));

    private void delaymalball() => Cycle(FirstSwitchSpikeLevel, IsSwitchSpike, SoundBase.spike_iron, bubble =>
    {
        changMalEffect(bubble);
        // Only the two switch tags get past IsSwitchSpike, so whatever is not on must be off. The
        // tag is read before initball changes the bubble.
        bubble.initball(bubble.Tag == Tags.SwitchSpikeOn ? BallColor.ball_mal_off : BallColor.ball_mal_on);
    });

    private void delaymaskball() =>
        Cycle(FirstMaskLevel, bubble => bubble.maincolor.IsMask(), SoundBase.Randchange, bubble => bubble.ToggleMask());

    private void RandomBallEffect(ball bubble) => ShowOver(bubble, RandomEffect_prefab);

    private void changMalEffect(ball bubble) => ShowOver(bubble, fish_prefab);

    private static bool IsSwitchSpike(ball bubble) => bubble.Tag is Tags.SwitchSpikeOn or Tags.SwitchSpikeOff;

    private void Cycle(int firstLevel, Func<ball, bool> takesPart, Sound? sound, Action<ball> change)
    {
        // The first level is included: dark clouds stay still on level 260 and change on 261.
        if (game_controller.current.current_level >= firstLevel)
            ChangeAll(takesPart, sound, change);
    }

    /// <summary>Changes some of the field's bubbles, the first few with a sound.</summary>
    private void ChangeAll(Func<ball, bool> takesPart, Sound? sound, Action<ball> change)
    {
        // The list is complete before the first change, so changes to the field or to a bubble's
        // kind cannot disturb the loop or the choice.
        foreach (var (index, bubble) in FieldBubbles.Where(takesPart).ToList().Index())
        {
            // Indexes 0 to 4 sound, so of eight bubbles the last three change silently; a null
            // sound silences them all.
            if (index < MostSoundsOfAChange && sound is { } clip)
                SoundBase.Play(clip);
            change(bubble);
        }
    }

    /// <summary>Shows an effect over a bubble, which scrolls with the field.</summary>
    private void ShowOver(ball bubble, Func<Node> effect)
    {
        if (IsInSight(bubble.Position))
            ShowBriefly(effect, bubble.Position, creatorBall.Instance.Meshes);
    }
}
