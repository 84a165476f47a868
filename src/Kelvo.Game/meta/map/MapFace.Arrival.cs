namespace Kelvo.Game;

// What happens as the player arrives: the cover lifts, a gate may break, the avatar walks on and pages open.
public sealed partial class MapFace
{
    private const int VisitThatAsksForRating = 9;
    private const int LastLevelWithoutOffers = 9;

    /// <summary>While a gate breaks, the map glides until a gate stands this high above its parent.</summary>
    private const float GateHeightInPassing = 1000;

    /// <summary>Keeps the cover up for a moment. On the very first visit it goes on into level 1.</summary>
    private IEnumerator<Wait> showloading()
    {
        loadingScene.Show();
        if (!Settings.Has(SettingKeys.FirstStart) && !Settings.Has(SettingKeys.Score(1)))
        {
            yield return Wait.Seconds(1);
            TryOpenLevel(1);
            Game.LoadScene(SceneNames.Game);
            Settings.SetFlag(SettingKeys.FirstStart);
            yield break;
        }

        yield return Wait.Seconds(ResumeOrSuggestSignIn() ? 2 : 1);
        loadingScene.FadeTo(0, 0.25f).Then(() => loadingScene.Faded(1).Hide());
    }

    /// <summary>Breaks the gate if one is due, and walks the avatar to the next level.</summary>
    private IEnumerator<Wait> movelevel(bool justWon)
    {
        yield return Wait.For(Run(showloading()));
        yield return Wait.Seconds(0.7f);
        if (GateIsDue)
        {
            Run(openGate(GatesPassed));
            yield return Wait.Seconds(6.5f);
        }

        // A gift that a closed or dying game did not offer comes on the next visit.
        if (Settings.GetFlag(SettingKeys.GateGiftOwed))
        {
            // The gift is offered only once: it waits for a page that would refuse it or that it would take the place of.
            while (!PagesAreClear)
                yield return Wait.Frame;
            popupcontroller.instance.ShowPage(Pages.Gift);
            if (popupcontroller.instance.currentPage == Pages.Gift)
                Settings.Delete(SettingKeys.GateGiftOwed);
        }

        SoundBase.Play("step");
        myAvata.MoveLocalTo(AvatarPlace(NextButton), 1.5f, Ease.OutQuad);
        if (AtSectionStart)
            yield break;

        if (LevelsWon < maxlevel)
        {
            Run(showpoplevel(justWon));
            yield break;
        }

        while (!PagesAreClear)
            yield return Wait.Frame;
        popupcontroller.instance.ShowPage(Pages.ComingSoon);
    }

    /// <summary>
    /// No page or dialog that the player opened is open, and no page is on its way in or out. The pages that the map
    /// opens of its own accord wait for this, so that they never take the place of one that the player has opened.
    /// </summary>
    private static bool PagesAreClear => !popupcontroller.instance.PlayerPageIsOpen && CPanel.uiAnimation <= 0
        && !Game.KeepPop && !SocialDialog.IsShowing;

    private IEnumerator<Wait> openGate(int gate)
    {
        Settings.SetFlag(SettingKeys.Gate(gate));
        Settings.SetFlag(SettingKeys.GateGiftOwed);
        SoundBase.Play(SoundBase.OpenGate);
        GroupGate.Children[gate].Get<gate>().break_gate();
        yield return Wait.Seconds(1);
        ChaseBossTo(GatePlace(gate + 1));
        GlideTo(gate + 2);
        yield return Wait.Seconds(3);
        GlideTo(gate + 1);
    }

    private void ChaseBossTo(Vector2 gate)
    {
        var cat = Boss.FindBelow<Rig>()!;
        cat.Play("flee", loop: true);
        Boss.MoveLocalTo(gate + BossOffset with { Y = 0 }, 2, Ease.OutQuad).Then(() =>
            Boss.MoveLocalTo(gate + BossOffset, 0.35f, Ease.OutBack).Then(() => cat.Play("taunt", loop: true)));
    }

    private void GlideTo(int gate)
    {
        var height = Math.Clamp(GateHeightInPassing - GatePlace(gate).Y, scroller.Least, scroller.Most);
        GroupMap.MoveLocalTo(new Vector2(0, height), 2, Ease.InOutSine);
    }

    /// <summary>Opens the current level's start page, and over it any prompt that is due.</summary>
    private IEnumerator<Wait> showpoplevel(bool justWon)
    {
        yield return Wait.Seconds(2);
        while (!PagesAreClear)
            yield return Wait.Frame;
        if (justWon)
            Log.Debug($"ShowPopLevel {Game.current_level}");
        TryOpenLevel(Game.current_level);

        if (Game.firtstart)
            showpopupInvite();
        Game.firtstart = false;
        if (numRate == VisitThatAsksForRating)
            popupcontroller.instance.ShowPage(Pages.Rate);
        if (push_state && Settings.GetInt(SettingKeys.OpenLevel) > LastLevelWithoutOffers && Game.PushState)
        {
            popupcontroller.instance.ShowPage(Pages.Push);
            Game.PushState = false;
        }
    }
}
