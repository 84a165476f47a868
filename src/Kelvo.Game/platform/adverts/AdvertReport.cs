namespace Kelvo.Game;

/// <summary>What the advert layer can report.</summary>
public enum AdvertEvent
{
    InterstitialLoadFailed,
    AvailabilityChanged,
    VideoOpened,
    VideoStarted,
    VideoClicked,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
}

/// <summary>An event of the advert layer, with a failure's code and description or the name of the video.</summary>
public readonly record struct AdvertReport(AdvertEvent Event, string Detail = "", int Code = 0)
{
    public override string ToString() => Code != 0 ? $"{Event} ({Code}: {Detail})" : $"{Event} {Detail}".TrimEnd();
}
