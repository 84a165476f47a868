namespace Kelvo.Tools;

// Rewarded videos.
public sealed partial class HeadlessGame
{
    /// <summary>Clicks a video button and watches until the reward has been granted.</summary>
    public void Watch(string button)
    {
        Click(button);
        RunUntil(() => Shows("Video"), 1);
        RunUntil(() => !Shows("Video"));
    }
}
