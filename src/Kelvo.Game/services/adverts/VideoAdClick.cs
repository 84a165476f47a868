namespace Kelvo.Game;

/// <summary>A video button whose cool-down starts at the click, whether the video is watched or not.</summary>
public sealed class VideoAdClick(string settingsKey_name, Node btn_video, Label? time_text = null)
    : CoolingButton(settingsKey_name, time_text)
{
    /// <summary>While it cools down the button is dimmed, under a countdown.</summary>
    public bool EnableTimeLeft { get; init; }

    /// <summary>While it cools down the button is hidden.</summary>
    public bool Enable_dis { get; init; }

    /// <summary>The cool-down in minutes.</summary>
    public int time_reset { get; init; }

    protected override bool CountsDown => EnableTimeLeft;

    public void adClick(int idReward)
    {
        if (EnableTimeLeft || Enable_dis)
            StartCooling(time_reset);
        CC_Interface.Current.ShowVideoAd(idReward);
    }

    protected override void OnShow() => Refresh();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Refresh();
    }

    protected override void ShowButton(bool ready)
    {
        if (EnableTimeLeft)
            SetUsable(btn_video, ready, Dimmed);
        if (Enable_dis)
            btn_video.IsShown = ready;
    }
}
