namespace Kelvo.Game;

/// <summary>The player's missions, loaded with each scene.</summary>
public sealed partial class DailyrewardData : Component
{
    private string jsonString = "";

    public static DailyrewardData instance => Published.Get<DailyrewardData>();

    /// <summary>The picked missions.</summary>
    public List<DailyReward> lst { get; private set; } = [];

    /// <summary>Forgets the day's picks, banners, chests and flags; the next load picks six new missions.</summary>
    public void ResetDailyKey()
    {
        ReadFile();
        DailyrewardFactory.ResetKey(jsonString);
    }

    protected override void OnCreate()
    {
        Published.Newest(this);
        Load();
    }

    private void Load()
    {
        ReadFile();
        lst = DailyrewardFactory.LoadDailyRewardsData(jsonString);
    }

    private void ReadFile()
    {
        try
        {
            jsonString = MissionSource.Current.Read();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning(fault.Message);
        }
    }
}
