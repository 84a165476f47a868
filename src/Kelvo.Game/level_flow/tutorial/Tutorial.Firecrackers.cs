namespace Kelvo.Game;

// The steps that hand out firecrackers.
public sealed partial class Tutorial
{
    private const float StepDelay = 0.5f;

    private const BoostType Red = BoostType.RedBallBoost, Green = BoostType.GreenBallBoost;
    private const BoostType Blue = BoostType.BlueBallBoost, Yellow = BoostType.YellowBallBoost;

    /// <summary>The slots that the step asks for; the main pointer stands at the first.</summary>
    private BoostType[] firecrackers = [];

    /// <summary>Fills a firecracker slot.</summary>
    public void ActivateBooster(BoostType slot)
    {
        if (slot <= Yellow)
            mainscript.Instance.fullholo((int)slot);
    }

    /// <summary>Starts the level's step once the first shot has landed, for firecrackers are refused until then.</summary>
    private IEnumerator<Wait> ActivateLevel()
    {
        yield return Wait.Seconds(StepDelay);
        while (!PlayBreak.IsPossible || mainscript.Instance.LessonAwaitsFirstShot)
            yield return Wait.Frame;

        Action activate = CurrentLevel switch
        {
            5 => ActivateLevel_5,
            8 => ActivateLevel_8,
            10 => ActivateLevel_10,
            15 => ActivateLevel_15,
            17 => ActivateLevel_17,
            _ => ActivateLevel_18,
        };
        activate();
    }

    private void ActivateLevel_5() => HandOut(Red);

    private void ActivateLevel_8() => HandOut(Green);

    private void ActivateLevel_10() => HandOut(Red, Green);

    private void ActivateLevel_15() => HandOut(Blue);

    private void ActivateLevel_17() => HandOut(Red, Green, Blue);

    private void ActivateLevel_18() => HandOut(Yellow);

    // The step is already showing, and a slot that a quick player has fired is not given twice.
    private void ActivateLevel_20()
    {
        foreach (var slot in firecrackers.Where(slot => PointerOf(slot).IsShown))
            ActivateBooster(slot);
    }

    private void HandOut(params BoostType[] slots)
    {
        firecrackers = slots;
        foreach (var slot in slots)
            ActivateBooster(slot);
        StartTutorial();
    }

    private void StartFirecrackerStep()
    {
        // Only taps end this step.
        (count, N) = (1, 0);
        foreach (var slot in firecrackers)
            PointAtSlot(PointerOf(slot), slot);
    }

    private Node PointerOf(BoostType slot) => slot == firecrackers[0] ? TutorObj.Pointer : TutorObj.ComboPointers[slot];
}
