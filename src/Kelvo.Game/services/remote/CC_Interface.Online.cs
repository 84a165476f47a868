namespace Kelvo.Game;

// Starting the social service, and offering a newer version.
public sealed partial class CC_Interface
{
    /// <summary>The offer of a newer version, in a scene that makes it.</summary>
    public Node? PopUpdate { get; set; }

    /// <summary>Stops the game's time while a social dialog covers it.</summary>
    public static void OnHideUnity(bool On) => App.Current.Time.Scale = On ? 1 : 0;

    /// <summary>Compares versions number by number. A text that is no version is never newer.</summary>
    public static bool IsNewer(string version, string than)
    {
        if (Numbers(version) is not { } offered || Numbers(than) is not { } running)
            return false;

        return Enumerable.Range(0, Math.Max(offered.Length, running.Length))
            .Select(i => offered.ElementAtOrDefault(i).CompareTo(running.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) > 0;

        static int[]? Numbers(string text) =>
            text.Split('.') is var parts && parts.All(part => int.TryParse(part, out _))
                ? Array.ConvertAll(parts, int.Parse)
                : null;
    }

    public void Update_Ver() => Links.Open(Links.Store);

    protected override void OnStart()
    {
        if (PopUpdate is not null)
            Run(CheckVersion(PopUpdate));
    }

    private static void setInitFB()
    {
        if (Social.Current.IsInitialized)
            initCallback();
        else
            Social.Current.Init(initCallback, OnHideUnity);
    }

    private static void initCallback()
    {
        if (Social.Current.IsInitialized)
            Social.Current.ActivateApp();
    }

    private IEnumerator<Wait> CheckVersion(Node offer)
    {
        while (CC_Remote.current.Default_LuckyWheelTime == CC_Remote.NotArrived)
            yield return Wait.Frame;
        offer.IsShown = IsNewer(CC_Remote.current.ver_ANDROID, than: App.Device.Version);
    }
}
