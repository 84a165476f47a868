namespace Kelvo.Game;

// The booster buttons of a level, and buying a booster that has run out.
public sealed partial class AnimationManager
{
    /// <summary>The page that sells boosters, on the component that the booster buttons call.</summary>
    public BoostShop? BoostShop { get; set; }

    private static bool BoostersAllowed => GamePlay.GameStatus == GameState.Playing && !mainscript.Instance.PreGameOver;

    /// <summary>A button of the booster bar. Pressed again, the rainbow and the dragon are taken back.</summary>
    public void ActiveItem(BoostType boost)
    {
        var level = mainscript.Instance;
        var loaded = level.boxCatapult.Busy;
        if (!BoostersAllowed || level.LessonAwaitsFirstShot || loaded is null || Tags.IsLantern(loaded.Tag))
            return;

        if ((boost, loaded.Tag) is (BoostType.Dragon, Tags.Dragon) or (BoostType.RainBow, Tags.Rainbow))
        {
            loaded.TakeBack();
        }
        else if (InitScript.Instance.Stock(boost) <= 0)
        {
            OpenBoostShop(boost);
        }
        else
        {
            ConfigManager.instance.Raise(MissionType.UseBooster);
            Use(boost);
        }
    }

    /// <summary>Lets the swap rotate three bubbles for the rest of the level, whatever the stock.</summary>
    public void ThreeBallsBoost() => Use(BoostType.ThreeBallShow);

    /// <summary>The ten-moves button.</summary>
    public void TenBallsBoost()
    {
        if (!BoostersAllowed)
            return;

        if (InitScript.Instance.TenBallsBoost <= 0)
            OpenBoostShop(BoostType.TenBallsBoost);
        else
            InitScript.Instance.SpendBoost(BoostType.TenBallsBoost);
    }

    public void OpenBoostShop(BoostType boosType) => BoostShop?.SetBoost(boosType);

    /// <summary>The shop page's buy button.</summary>
    public void BuyBoost(BoostType boostType, int price)
    {
        // A shot that was in the air may have ended the level while the page was open.
        if (GamePlay.GameStatus is GameState.Win or GameState.GameOver)
        {
            CloseMenu();
        }
        else if (InitScript.Instance.Gems < price)
        {
            NoCoins(boostType == BoostType.TenBallsBoost ? 0 : 1);
            GamePlay.GameStatus = GameState.Pause;
        }
        else
        {
            CloseMenu();
            InitScript.Instance.BuyBoost(boostType, 1, price);
        }
    }

    private static void Use(BoostType boost)
    {
        if (GamePlay.GameStatus != GameState.Playing)
            return;

        mainscript.Instance.boosterBreak |= boost == BoostType.ThreeBallShow;
        InitScript.Instance.SpendBoost(boost);
    }
}
