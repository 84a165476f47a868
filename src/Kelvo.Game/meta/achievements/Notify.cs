namespace Kelvo.Game;

/// <summary>Lights the badges of the achievements, the free gems and the prize wheel, once, as the scene is created.</summary>
public sealed class Notify : Component
{
    /// <summary>Holds the achievements' rows.</summary>
    public Node? AchiGrid { get; init; }

    public Node? notifyAchi { get; init; }
    public Node? notifyGift { get; init; }
    public Node? notifyLucky { get; init; }

    protected override void OnCreate()
    {
        notify_Achi();
        notify_Gift();
        notify_lucky();
    }

    private static void ShowWhenOver(string key, Node? badge)
    {
        if (new CoolDown(key) is { IsStored: true, IsOver: true })
            badge?.Show();
    }

    private void notify_Achi()
    {
        foreach (var row in AchiGrid?.AllBelow<achivements>() ?? [])
        {
            if (row.Init())
                notifyAchi?.Show();
        }
    }

    private void notify_Gift() => ShowWhenOver(SettingKeys.FreeRewardReady, notifyGift);

    private void notify_lucky() => ShowWhenOver(SettingKeys.NextSpin, notifyLucky);
}
