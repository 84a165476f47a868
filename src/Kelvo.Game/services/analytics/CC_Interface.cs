namespace Kelvo.Game;

/// <summary>The facade of the online services. This file holds its analytics events.</summary>
public sealed partial class CC_Interface : Component
{
    public static CC_Interface Current => Published.Get<CC_Interface>();

    public void LogEvtString(string str) => Analytics.Current.LogEvent(str);

    public void LogEvtLevel(int level) => Analytics.Current.LogEvent(Analytics.LevelUpEvent, Analytics.LevelParameter, level);

    /// <summary>Reports the first win of a level.</summary>
    public void LogWinLevel(int winLevel) => LogEvtString($"AW_WinLevel_{winLevel}");

    public void LogDailyGift(int day) => LogEvtString($"AW_DailyGift_{day}");

    /// <summary>Reports a count of level starts when it is one of the milestones.</summary>
    public void LogSession(int session)
    {
        if (session is 5 or 7 or 10 or 15 or 20)
            LogEvtString($"AW_Session_{session}");
    }

    protected override void OnCreate()
    {
        Published.First(this);
        setInitFB();
    }
}
