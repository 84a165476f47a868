namespace Kelvo.Game;

/// <summary>Refills the lives and shows the wait on its node's label. Time spent elsewhere is caught up with.</summary>
public sealed class LIFESAddCounter : Component
{
    public const float TotalTimeForRestLife = 900;

    /// <summary>A longer gap between two frames is an absence: the computer slept with the game open.</summary>
    private const float LongestFrameSeconds = 5;

    private Countdown text = new();
    private bool startTimer;
    private bool present;
    private DateTime lastFrame;

    private static bool IsFull => InitScript.Lifes >= InitScript.CapOfLife;

    protected override void OnCreate() => text = new Countdown(Node.Get<Label>(), Countdown.Minutes);

    protected override void OnStart() => Return();

    protected override void OnHide() => Leave();

    protected override void OnPause(bool paused)
    {
        if (paused)
            Leave();
    }

    protected override void OnFrame()
    {
        var now = Clock.DeviceNow;

        // Frames only run while the game is being played, so the first one after a pause is the return.
        if (!present)
            Return();
        else if (startTimer && !IsFull && (now - lastFrame).TotalSeconds is var gap and > LongestFrameSeconds)
            CatchUp(gap);
        lastFrame = now;

        startTimer |= !IsFull;
        if (startTimer)
            Tick(Time.Delta);

        if (IsFull)
            text.ShowInstead("FULL");
        else
            text.Left = InitScript.RestLifeTimer;
    }

    private static void RestartIfSpent()
    {
        if (InitScript.RestLifeTimer is <= 0 or > TotalTimeForRestLife)
            InitScript.RestLifeTimer = TotalTimeForRestLife;
    }

    private static void Tick(float seconds)
    {
        RestartIfSpent();
        InitScript.RestLifeTimer -= seconds;
        if (InitScript.RestLifeTimer > 1 || IsFull)
            return;

        InitScript.Instance.AddLife(1);
        InitScript.RestLifeTimer = TotalTimeForRestLife;
        InitScript.Instance.StoreRefill();
    }

    private void Leave()
    {
        if (present)
            InitScript.Instance.StoreRefill();
        present = false;
    }

    private void Return()
    {
        (present, startTimer, lastFrame) = (true, false, Clock.DeviceNow);
        if (!IsFull && Clock.TryParse(InitScript.DateOfExit, out var left) && Clock.DeviceNow > left)
            CatchUp((Clock.DeviceNow - left).TotalSeconds);
        else
            InitScript.Instance.StoreRefill();
    }

    private void CatchUp(double away)
    {
        RestartIfSpent();
        var wait = InitScript.RestLifeTimer - away;
        for (; wait <= 0 && !IsFull; wait += TotalTimeForRestLife)
            InitScript.Instance.AddLife(1);
        InitScript.RestLifeTimer = IsFull ? 0 : (float)wait;
        startTimer = !IsFull;
        InitScript.Instance.StoreRefill();
    }
}
