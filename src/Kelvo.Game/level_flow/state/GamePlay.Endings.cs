namespace Kelvo.Game;

// The win and lose sequences.
public sealed partial class GamePlay
{
    private const int GemsForMoreStars = 10;

    /// <summary>The levels whose first win offers to share it.</summary>
    private static readonly int[] shared_levels = [15, 23, 37, 65, 176, 200, 294, 350];

    /// <summary>The banner of a won level.</summary>
    public required Node PreComplete { get; init; }

    /// <summary>The completion page should offer to share this win.</summary>
    public bool isShared { get; set; }

    /// <summary>The gems that more stars earned, paid with the stars and shown on the completion page.</summary>
    public int coins_bonus { get; set; }

    /// <summary>Counts the level for missions and achievements, and opens the completion page.</summary>
    public void showpopupComplete()
    {
        SoundBase.Instance.stopmusic();
        SoundBase.Play(SoundBase.win_pop);
        addAchi_item();
        popupcontroller.instance.ShowPage(Pages.MenuComplete);
        After(5, OpenGiftBoxEndGame);
    }

    private void OpenGiftBoxEndGame() => formGiftEndGame.Init(formGiftEndGame.GetListGiftBoxWatchVideo());

    private IEnumerator<Wait> WinAction()
    {
        var level = mainscript.Instance;
        ConfigManager.instance.Raise(MissionType.WinLevel);
        ConfigManager.instance.Raise(MissionType.WinConsecutive);
        game_controller.current.GiveBackEntryLife();

        // The win is kept from this moment, and its points as they come, even if the window closes meanwhile.
        StoreResult(level.stars, level.Score);
        addAchi_item();
        Settings.Flush();

        // Nothing is for sale in a level that is won.
        popupcontroller.instance.CloseAll();
        yield return Wait.Seconds(1);

        Char_controller.Instance.Celeb();
        DropField();
        FireBonusShot(level.boxCatapult);
        level.waitForAnim = false;
        while (LevelData.LimitAmount > 0)
        {
            FireBonusShot(level.boxSecond);
            yield return Wait.Seconds(0.03f);
        }

        PreComplete.Show();
        SoundBase.Play(SoundBase.preWin_boss);
        DropField();
        yield return Wait.Seconds(2);

        while (App.Scenes.FindTagged(Tags.Spent) is not null)
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.5f);

        // The bonus shots have raised the score, and perhaps the stars.
        StoreResult(level.stars, level.Score);
        Settings.Flush();
        Log.Debug($"GameLevel {Level}");
        showpopupComplete();
    }

    private IEnumerator<Wait> LoseAction()
    {
        ConfigManager.instance.TimesMatchWinConsecutive--;
        SoundBase.Play(SoundBase.Kelvo_lose);
        Char_controller.Instance.Lose();
        yield return Wait.Seconds(1.5f);

        if (gameStatus == GameState.GameOver)
            popupcontroller.instance.ShowPage(Pages.MenuPreGameOver);
    }

    private static void DropField()
    {
        foreach (var bubble in mainscript.Instance.FieldBubbles.ToList())
            bubble.StartFall();
    }

    private static void FireBonusShot(Grid slot)
    {
        if (slot.Busy is not { } bubble)
            return;

        slot.Busy = null;
        bubble.TakeBack();
        bubble.PushBallAFterWin();
        bubble.Node.Get<bouncer>().pushballUP();
        bouncer.checkYellowBall();
    }

    /// <summary>Stores the level's stars and score where they are better than the stored ones. The store saves them soon.</summary>
    private void StoreResult(int stars, int score)
    {
        var bestStars = game_controller.current.StarsOf(Level);
        isShared |= bestStars == 0 && shared_levels.Contains(Level);
        if (stars > bestStars)
        {
            // Paid in the frame that stores the stars, so that a window closed before the page opens loses neither.
            if (coins_bonus == 0)
                InitScript.Instance.AddGems(GemsForMoreStars);
            coins_bonus = GemsForMoreStars;
            Settings.SetInt(SettingKeys.Stars(Level), stars);
        }

        // The score's key is what marks the level as won.
        var scoreKey = SettingKeys.Score(Level);
        if (!Settings.Has(scoreKey) || score > Settings.GetCount(scoreKey))
            Settings.SetInt(scoreKey, score);
    }

    /// <summary>What the level has added so far to the counters behind the achievements and the bubbles mission.</summary>
    private (bool Moves, int Holo, int Babies) tallied;

    /// <summary>
    /// Adds the level to the counters behind the achievements and the bubbles mission. A win counts at once, so that a
    /// window closed during its cheer loses nothing, and again at its page, where only what came since is added.
    /// </summary>
    public void addAchi_item()
    {
        var level = mainscript.Instance;
        if (!tallied.Moves)
        {
            ConfigManager.instance.Raise(MissionType.PopBubbles, (int)LevelData.MaxAmount);
            Settings.AddCount(SettingKeys.AchievementCounter(2), (int)LevelData.MaxAmount);
        }
        Settings.AddCount(SettingKeys.AchievementCounter(1), level.count_holo - tallied.Holo);
        Settings.AddCount(SettingKeys.AchievementCounter(3), level.TargetCounter2 - tallied.Babies);
        tallied = (true, level.count_holo, level.TargetCounter2);
        Settings.SetInt(SettingKeys.AchievementCounter(4), game_controller.current.HighStar());
    }
}
