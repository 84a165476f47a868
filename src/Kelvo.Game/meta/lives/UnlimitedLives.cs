namespace Kelvo.Game;

/// <summary>The unlimited-lives period and its countdown, shown in place of the lives on the map and in the menu.</summary>
public sealed class UnlimitedLives(Node ordinary, Node unlimited, Label LimitTimeText) : Component
{
    private static readonly CoolDown Period = new(SettingKeys.UnlimitedLivesEnd);

    private readonly Countdown countdown = new(LimitTimeText);

    /// <summary>The stored end of the period lies ahead.</summary>
    public static bool IsRunning => !Period.IsOver;

    /// <summary>Seconds left of the period; 0 or less when none runs.</summary>
    public static double countdowntime => (RunState.Of<KnownEnd>().Moment - App.Current.Clock.Now).TotalSeconds;

    /// <summary>Lengthens the running period or starts one, and shows it at once.</summary>
    public static void AddTimeLimit(int hours)
    {
        Period.Extend(TimeSpan.FromHours(hours));
        checklimittime();
    }

    /// <summary>Reads the stored end of the period.</summary>
    public static void checklimittime()
    {
        Period.EnsureStored();
        RunState.Of<KnownEnd>().Moment = Period.End;
    }

    protected override void OnStart()
    {
        checklimittime();
        OnFrame();
    }

    protected override void OnFrame()
    {
        countdown.Left = countdowntime;
        unlimited.IsShown = IsRunning;

        // Faded rather than hidden: it carries the refill timer, which has to keep running.
        ordinary.Alpha = unlimited.IsShown ? 0 : 1;
    }

    private sealed class KnownEnd
    {
        public DateTime Moment { get; set; }
    }
}
