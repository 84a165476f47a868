namespace Kelvo.Game;

/// <summary>Answers the calls that the game makes to the device's own classes.</summary>
public static class DeviceBridge
{
    public const string AdvertClass = "drisk.mediationinfo.AdsInformation";
    public const string AdvertMethod = "GetAdsInformation";

    /// <exception cref="MissingMethodException">The device has no such method.</exception>
    public static string CallStatic(string className, string method) => (className, method) switch
    {
        (AdvertClass, AdvertMethod) => DescribeAdverts(Adverts.Current),
        _ => throw new MissingMethodException(className, method),
    };

    /// <summary>The advert layer's one network, once it has been started.</summary>
    private static string DescribeAdverts(Adverts adverts)
    {
        var detail = Json.Write(new { placementId = "tips", version = Adverts.Version });
        return adverts.AppKey is null ? "" : $"0~~~KelvoTips~~~{(adverts.IsRewardedVideoAvailable ? 1 : 0)}~~~{detail}";
    }
}
