namespace Kelvo.Game;

/// <summary>The hidden developer mode. It lasts from the seventh press of the version label to the eighth.</summary>
public sealed class PartnerControl : Component
{
    private const int PressesForDevMode = 7;
    private const float FrameTimeSeconds = 3;

    private int devCount;

    public static PartnerControl instance => Published.Get<PartnerControl>();

    /// <summary>The on-screen log viewer.</summary>
    public required Node reporter { get; init; }

    public bool devMode { get; private set; }

    /// <summary>The hidden button was pressed.</summary>
    public void GotoDevMode()
    {
        Log.Debug($"Hidden button presses: {devCount}");
        devCount++;
        changFlag();
    }

    protected override void OnCreate() => Published.First(this, keepAcrossScenes: true);

    /// <summary>Turns the mode on or off by the count of presses.</summary>
    private void changFlag()
    {
        var frameTime = Node.Get<FPSDisplay>();
        devMode = devCount == PressesForDevMode;
        Log.Debug(devMode ? "change flag" : "change flag no hack");
        frameTime.Enabled = reporter.IsShown = devMode;
        if (devMode)
            After(FrameTimeSeconds, () => frameTime.Enabled = false);
    }
}
