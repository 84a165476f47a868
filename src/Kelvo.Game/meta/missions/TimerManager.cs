namespace Kelvo.Game;

/// <summary>Counts the time played, over all runs.</summary>
public sealed class TimerManager : Component
{
    // A float would stop growing by a frame's worth after a few days of play.
    private double countTime;

    public static TimerManager instance => Published.Get<TimerManager>();

    /// <summary>Whole minutes played.</summary>
    public int minute => (int)(countTime / 60);

    protected override void OnCreate()
    {
        if (Published.First(this, keepAcrossScenes: true))
            countTime = Math.Max(Settings.GetFloat(SettingKeys.PlaySeconds), 0);
    }

    protected override void OnFrame()
    {
        // The store is the truth when it has been changed from outside, by a reset or a wipe.
        var stored = Settings.GetFloat(SettingKeys.PlaySeconds);
        if (stored != (float)countTime)
            countTime = Math.Max(stored, 0);
        countTime += Time.Delta;
        Settings.SetFloat(SettingKeys.PlaySeconds, (float)countTime);
    }
}
