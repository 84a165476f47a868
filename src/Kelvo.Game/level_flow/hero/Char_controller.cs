namespace Kelvo.Game;

/// <summary>Directs the hero and the companion of a level, and turns the launcher's arms towards the finger.</summary>
public sealed class Char_controller : Component
{
    public static Char_controller Instance => Published.Get<Char_controller>();

    /// <summary>The launcher's two arms. Their children are the barrels of a split shot.</summary>
    public required Node long_1 { get; init; }

    /// <inheritdoc cref="long_1"/>
    public required Node long_2 { get; init; }

    public required Mox mox_blue { get; init; }
    public required Mox mox_red { get; init; }
    public required Pitpul Pull { get; init; }

    /// <summary>The glow round the loaded bubble, from the companion's turn until the next shot.</summary>
    public required Node effect { get; init; }

    /// <summary>Shows beside the hero while few moves are left.</summary>
    public required Node WorriedMark { get; init; }

    public int currentChar { get; private set; }
    public int currentFashion { get; private set; }

    /// <summary>The hero who is on the stage.</summary>
    public Mox Mox => currentChar == 0 ? mox_blue : mox_red;

    private static bool IsWorried => GamePlay.Instance.outofmove;

    private static bool CanAim => GamePlay.GameStatus == GameState.Playing
        && mainscript.Instance is { destringAloneBall: false, newBall: null };

    public void UpdateCharacter(int id, int fashion)
    {
        (currentChar, currentFashion) = (id, fashion);
        mox_blue.Node.IsShown = id == 0;
        mox_red.Node.IsShown = id != 0;
        Mox.Skeleton.Skin = $"skin_{fashion}";
    }

    /// <summary>Shows or hides the barrels of the split shot.</summary>
    public void ChangeCannon(bool split)
    {
        foreach (var barrel in long_1.Children.Concat(long_2.Children))
            barrel.IsShown = split;
    }

    /// <summary>The next bubble is on its way into the launcher.</summary>
    public void pushball()
    {
        Run(MoxForce(0.1f));
        Run(PullForce(0.8f));
    }

    public void CharIdle()
    {
        WorriedMark.IsShown = IsWorried;
        Mox.Skeleton.Play(IsWorried ? Actor.Idle_worry : Actor.Idle, loop: true);
        Pull.Skeleton.Play(IsWorried ? Actor.Idle_worry : Actor.Idle, loop: true);
    }

    public void Celeb() => EndWith(Actor.Celeb, SoundBase.celeb[1], companionLoops: true);

    public void Lose() => EndWith(Actor.Lose, SoundBase.celeb[0], companionLoops: false);

    protected override void OnCreate()
    {
        Published.Newest(this);
        ChangeCannon(false);
    }

    protected override void OnStart() => UpdateCharacter(SkinData.main.NumbChar, SkinData.main.NumbFashion);

    protected override void OnFrame()
    {
        if (Input.Touch == PointerPhase.Up || !CanAim || Input.Pointer.Y <= DrawLine.BandBottom)
            return;

        if (Input.Touch == PointerPhase.Held)
            long_1.Rotation = long_2.Rotation = (Input.Pointer - long_1.Position).Angle() - 90;
        else if (Input.Touch == PointerPhase.Released)
            effect.Hide();
    }

    private static void Throw(Actor actor) => actor.Skeleton.Play(IsWorried ? Actor.Fore_worry : Actor.Fore);

    private IEnumerator<Wait> MoxForce(float delay)
    {
        yield return Wait.Seconds(delay);
        Throw(Mox);
    }

    private IEnumerator<Wait> PullForce(float delay)
    {
        yield return Wait.Seconds(delay);
        Throw(Pull);
        yield return Wait.Seconds(0.5f);
        effect.Show();
    }

    private void EndWith(string animation, Sound voice, bool companionLoops)
    {
        // A throw that is still to come would cut the ending short.
        StopRoutines();
        effect.Hide();
        WorriedMark.Hide();
        SoundBase.Play(voice);
        Mox.Skeleton.Play(animation, loop: true);
        Pull.Skeleton.Play(animation, companionLoops);
    }
}
