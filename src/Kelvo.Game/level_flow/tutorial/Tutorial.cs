namespace Kelvo.Game;

/// <summary>The lesson of a level: an instruction popup, a guided step with pointers, or both.</summary>
public sealed partial class Tutorial : Component
{
    /// <summary>Responses so far in this step, and how many end it.</summary>
    private int count, N;

    public static Tutorial Instance => Published.Get<Tutorial>();

    public required TutorialOverlay TutorObj { get; init; }

    /// <summary>The menu component whose booster buttons the super-swap step presses.</summary>
    public required AnimationManager Canvas { get; init; }

    /// <summary>The level whose step has been shown; 0 before any.</summary>
    public int id { get; private set; }

    /// <summary>A step waits for the player's shot.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>Taps beside what a step points at, which it answers with a buzz and a nudge.</summary>
    public int Refusals { get; private set; }

    /// <summary>A step's pointers or hint are on the screen.</summary>
    public bool StepIsRunning => (TutorObj.PointerGroup.IsActive && !TutorObj.IsFading) || TutorObj.BounceHint.IsActive;

    private static int CurrentLevel => game_controller.current.current_level;

    private static GameState State { get => GamePlay.GameStatus; set => GamePlay.GameStatus = value; }

    private static bool PopupIsOpen => popupcontroller.instance.currentPage is Pages.Instruction or Pages.BoostShopFree;

    /// <summary>Starts the level's lesson, if it has one, as soon as play can be interrupted.</summary>
    public void Init() => Run(Decide());

    /// <summary>The instruction popup's button.</summary>
    public void Play()
    {
        popupcontroller.instance.PreviousPage();
        if (grp_5.Contains(CurrentLevel))
        {
            EndLesson();
        }
        else if (grp_3.Contains(CurrentLevel))
        {
            State = GameState.Playing;
            isTutorial = true;
        }
        else
        {
            StartTutorial();
        }
    }

    /// <summary>The player has shot, or tapped what the step asked for.</summary>
    public void ResponseTutorial()
    {
        count++;
        if (count == 1 && IsBoosterTutorial(CurrentLevel))
        {
            Run(ActivateLevel());
        }
        else if (count == 1 && CurrentLevel == 4)
        {
            // The words and the arrows go together: arrows left alone would seem to point at something still to do.
            TutorObj.Clear();
        }
        else if (count == 1 && CurrentLevel == 7)
        {
            TutorObj.Clear();
            mainscript.Instance.OpenBoostShopFree(Red);
        }
        else if (count == N)
        {
            if (CurrentLevel == 1)
                HowToDrawLine.Instance.StopTutorial();
            EndStep();
        }
    }

    /// <summary>A tap beside what the step points at, which shoots nothing: the player hears and sees why.</summary>
    public void Refuse()
    {
        Refusals++;
        SoundBase.Play(SoundBase.Error);
    }

    /// <summary>Skips the popup or step that is showing, and the rest of the lesson with it.</summary>
    public void CancelTutorial()
    {
        if (PopupIsOpen)
            popupcontroller.instance.PreviousPage();
        else if (!StepIsRunning || popupcontroller.instance.currentPage != Pages.Default)
            return;

        EndLesson();
    }

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart() => Node.IsShown = HasLesson(CurrentLevel);

    protected override void OnFrame()
    {
        if (State is GameState.Win or GameState.GameOver)
            EndLesson();
        else if (Input.WasPressed(Key.Back))
            CancelTutorial();
    }

    private IEnumerator<Wait> Decide()
    {
        while (!PlayBreak.IsPossible)
            yield return Wait.Frame;

        if (grp_1.Contains(CurrentLevel))
        {
            State = GameState.Tutorial;
            popupcontroller.instance.ShowPage(Pages.Instruction);
        }
        else if (grp_2.Contains(CurrentLevel))
        {
            StartTutorial();
        }
        else
        {
            isTutorial = grp_4.Contains(CurrentLevel);
        }
    }

    /// <summary>Takes the step off the screen, and lets play go on if the step is what holds it.</summary>
    /// <param name="fading">The step ends by itself: its words fade, and take a tap meant to dismiss them, which shoots nothing.</param>
    private void EndStep(bool fading = false)
    {
        StopRoutines();
        if (fading)
            TutorObj.FadeOut(FadeSeconds);
        else
            TutorObj.Clear();
        isTutorial = false;
        if (State == GameState.Tutorial)
            State = GameState.Playing;
    }

    private void EndLesson()
    {
        HowToDrawLine.Instance.CancelTutorial();
        EndStep();
        Node.Hide();
    }
}
