namespace Kelvo.Game;

// The booster buttons of a level, and buying a booster that has run out.
public sealed partial class AnimationManager
{
    /// <summary>The booster of each button id.</summary>
    public static IReadOnlyDictionary<int, BoostType> Boosters { get; } = new Dictionary<int, BoostType>
    {
        [-1] = BoostType.RainBow,
        [1] = BoostType.Dragon,
        [2] = BoostType.ShowMoreWay,
        [3] = BoostType.LockDevil,
        [4] = BoostType.LockDead,
        [5] = BoostType.ThreeBallShow,
        [6] = BoostType.LocksubHolo,
    };

    /// <summary>The page that sells boosters, on the component that the booster buttons call.</summary>
    public BoostShop? BoostShop { get; set; }

    /// <summary>Raised when a booster's button is pressed while the booster would change nothing, so nothing is spent.</summary>
    public event Action<BoostType>? Idle;

    /// <summary>The booster bar takes no press for a while: a lantern is loaded, on which no booster may be used, or a lesson
    /// waits for the first shot.</summary>
    public static bool BarRests => mainscript.Instance.LessonAwaitsFirstShot
        || mainscript.Instance.boxCatapult.Busy is { } loaded && Tags.IsLantern(loaded.Tag);

    private static bool BoostersAllowed => GamePlay.GameStatus == GameState.Playing && !mainscript.Instance.PreGameOver;

    /// <summary>A button of the booster bar. Pressed again, the rainbow and the dragon are taken back.</summary>
    public void ActiveItem(int id)
    {
        var loaded = mainscript.Instance.boxCatapult.Busy;
        if (!BoostersAllowed || loaded is null || !Boosters.TryGetValue(id, out var boost))
            return;

        if (BarRests)
        {
            SoundBase.Play(SoundBase.Error);
        }
        else if ((boost, loaded.Tag) is (BoostType.Dragon, Tags.Dragon) or (BoostType.RainBow, Tags.Rainbow))
        {
            loaded.TakeBack();
        }
        else if (mainscript.Instance.WouldChangeNothing(boost))
        {
            SoundBase.Play(SoundBase.Error);
            Idle?.Invoke(boost);
        }
        else if (InitScript.Instance.Stock(boost) <= 0)
        {
            OpenBoostShop(boost);
        }
        else
        {
            ConfigManager.instance.Raise(MissionType.UseBooster);
            ActionOf(boost)();
        }
    }

    /// <summary>Lets the swap rotate three bubbles for the rest of the level, whatever the stock.</summary>
    public void ThreeBallsBoost()
    {
        mainscript.Instance.boosterBreak |= GamePlay.GameStatus == GameState.Playing;
        Spend(BoostType.ThreeBallShow);
    }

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

    private static void Spend(BoostType boost)
    {
        if (GamePlay.GameStatus == GameState.Playing)
            InitScript.Instance.SpendBoost(boost);
    }

    private static void ActiveRainbow() => Spend(BoostType.RainBow);

    private static void ActiveDragon() => Spend(BoostType.Dragon);

    private static void ShowMoreWay() => Spend(BoostType.ShowMoreWay);

    private static void funLockDevil() => Spend(BoostType.LockDevil);

    private static void funLockDead() => Spend(BoostType.LockDead);

    private static void funLocksubholo() => Spend(BoostType.LocksubHolo);

    private Action ActionOf(BoostType boost) => boost switch
    {
        BoostType.RainBow => ActiveRainbow,
        BoostType.Dragon => ActiveDragon,
        BoostType.ShowMoreWay => ShowMoreWay,
        BoostType.LockDevil => funLockDevil,
        BoostType.LockDead => funLockDead,
        BoostType.LocksubHolo => funLocksubholo,
        _ => ThreeBallsBoost,
    };
}
