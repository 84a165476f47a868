namespace Kelvo.Scenes;

/// <summary>The buttons that trade a video for a reward and then cool down.</summary>
public static class VideoButtons
{
    private const int LifeMinutes = 10;

    /// <summary>The gem shop's row.</summary>
    public static Node FreeGems(Node prize, float width, float height, float rowHeight)
    {
        var button = Cooling("Watch", RewardIds.Gems, SettingKeys.FreeRewardReady, width, height)
            .Holding(out CC_VideoReward video);
        video.Rewarded += () => Shops.FlyGems(prize);
        return Shops.Offer(prize, "Watch a tip", "Five seconds, and the gems are yours.", button, rowHeight);
    }

    /// <summary>The life shop's button, which rests while the lives are full.</summary>
    public static Node Life()
    {
        const string Text = "+1 life";
        var button = Cooling(Text, RewardIds.Life, CC_VideoReward.LifeKey, 360, 84).Holding(out CC_VideoReward video);
        video.FreqTime = LifeMinutes;
        var resting = Kit.IconTextButton("video", Text, () => { }, Tone.Grey, 360, 84);
        resting.Interactable = false;
        return Kit.Either(() => InitScript.Lifes >= InitScript.CapOfLife, resting, button);
    }

    /// <summary>Makes a node the button that multiplies a won level's bonus, once.</summary>
    public static Node Multiplying(this Node face)
    {
        var video = face.Attach(new CC_VideoReward(CC_VideoReward.MultiplierKey) { WinPop = true });
        return face.Pressable("Multiplier", () => video.Showvideo(RewardIds.Multiplier));
    }

    /// <summary>A countdown on a lacquer label, to lay over a dimmed button. It shows while its text does.</summary>
    public static Node Timer(out Label time, float width = 150)
    {
        var text = Kit.Text("", Styles.Light.Sized(23).Within(width - 24)).Holding(out time).Hidden();
        return new Node("Timer", Kit.Either(() => text.IsShown, Kit.Caption("", width, 21), new Node()), text).Taking(0, 0);
    }

    private static Node Cooling(string text, int rewardId, string key, float width, float height)
    {
        var timer = Timer(out var time).At(0, -height / 2 - 3);
        var video = new CC_VideoReward(key, time) { ControlHide = true };
        return Kit.Area(width, height, Kit.VideoButton(text, () => video.Showvideo(rewardId), width, height).With(video), timer);
    }
}
