/*
 * Turns taps on a guided step's pointers into the action being taught, then ends the step. The
 * main pointer branches on the step's id, while the other pointers, and the main one in
 * combination steps, go through Combine, which counts slots until all are fired.
 */
namespace Kelvo.Game;

// What a tap on a pointer does.
public sealed partial class Tutorial
{
    private const float ComboEndDelay = 1;

    /// <summary>Firecrackers fired in a combination step.</summary>
    private int booster_count;

    /// <summary>The step's main pointer was tapped.</summary>
    public void ClickBtn()
    {
        switch (id)
        {
            case 3:
                // Being the first response, with N at 1, this ends the step, so play has resumed
                // before the bubbles are switched.
                ResponseTutorial();
                mainscript.Instance.ChangeBoost();
                break;
            case 5 or 8 or 15 or 18:
                var slot = firecrackers[0];
                EndStep();
                mainscript.Instance.clickItemFree((int)slot);
                Settings.SetInt(SettingKeys.Stock(slot), 0);
                break;
            case 7:
                // On level 7 the first response opens the free firecracker page and leaves the
                // step unfinished.
                ResponseTutorial();
                break;
            case 10 or 17 or 20:
                Combine(Red);
                break;
            case 12:
                ResponseTutorial();
                Canvas.ThreeBallsBoost();
                break;
            default:
                EndStep();
                break;
        }
    }

    public void ClickBtn2() => Combine(Green);

    public void ClickBtn3() => Combine(Blue);

    public void ClickBtn4() => Combine(Yellow);

    private void Combine(BoostType slot)
    {
        mainscript.Instance.fullItemFree((int)slot);
        Settings.SetInt(SettingKeys.Stock(slot), 0);
        // Hiding the pointer also tells ActivateLevel_20 not to fill this slot again.
        PointerOf(slot).Hide();
        // Level 10 ends at the second slot, level 17 at the third and level 20 at the fourth.
        if (++booster_count == firecrackers.Length)
            Run(ResetTutorial());
    }

    private IEnumerator<Wait> ResetTutorial()
    {
        yield return Wait.Seconds(ComboEndDelay);
        EndStep();
    }
}
