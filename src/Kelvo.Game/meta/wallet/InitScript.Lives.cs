namespace Kelvo.Game;

// Lives, and the refill timer that LIFESAddCounter runs. They outlive the scene.
public sealed partial class InitScript
{
    public const int CapOfLife = 5;

    public static int Lifes { get => Lives.Count; set => Lives.Count = value; }

    /// <summary>Seconds until the next life.</summary>
    public static float RestLifeTimer { get => Lives.Timer; set => Lives.Timer = value; }

    /// <summary>The device's time when the refill timer last ran.</summary>
    public static string DateOfExit { get => Lives.LeftAt; set => Lives.LeftAt = value; }

    /// <summary>The player has a life, or needs none.</summary>
    public bool CanEnterLevel => GetLife() > 0 || game_controller.current.UnLimitTime;

    private static LifeState Lives => RunState.Of<LifeState>();

    public void RestoreLifes() => StoreLives(CapOfLife);

    public void AddLife(int count) => StoreLives(Lifes + count);

    public int GetLife()
    {
        if (Lifes > CapOfLife)
            StoreLives(CapOfLife);
        return Lifes;
    }

    /// <summary>Does nothing without a life or during an unlimited-lives period. True when it spent.</summary>
    public bool SpendLife(int count)
    {
        if (Lifes < 1 || game_controller.current.UnLimitTime)
            return false;

        StoreLives(Lifes - count);
        return true;
    }

    /// <summary>Stores the refill timer with the moment that it holds for, so that the next catch-up starts here.</summary>
    internal void StoreRefill()
    {
        DateOfExit = Clock.Format(Clock.DeviceNow);
        Settings.SetFloat(SettingKeys.RestLifeTimer, RestLifeTimer);
        Settings.SetText(SettingKeys.DateOfExit, DateOfExit);
    }

    private void LoadLives()
    {
        RestLifeTimer = Settings.GetFloat(SettingKeys.RestLifeTimer);
        DateOfExit = Settings.GetText(SettingKeys.DateOfExit);
        Lifes = Math.Min(Settings.GetCount(SettingKeys.Lives), CapOfLife);
    }

    private void StoreLives(int count)
    {
        Lifes = Math.Clamp(count, 0, CapOfLife);
        Settings.SetInt(SettingKeys.Lives, Lifes);
        Settings.Flush();
    }

    private sealed class LifeState
    {
        public int Count { get; set; }
        public float Timer { get; set; }
        public string LeftAt { get; set; } = "";
    }
}
