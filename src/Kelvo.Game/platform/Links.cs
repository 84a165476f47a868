namespace Kelvo.Game;

/// <summary>The web pages that the game opens or reads.</summary>
public static class Links
{
    public static string Store => $"{Hosts.StoreHost}/store/apps/details?id={Escape(App.Current.Device.ApplicationId)}";
    public static string Terms => $"{Hosts.WebHost}/policy_velmora.htm";
    public static string Privacy => $"{Hosts.WebHost}/privacy.htm";
    public static string Feed => $"{Hosts.WebHost}/more_game/files/android.xml";
    public static string SharePicture => $"{Hosts.WebHost}/more_game/images/kelvo_share.jpg";

    /// <summary>The game's own page in the community.</summary>
    public static string SocialPage => $"{Hosts.SocialHost}/pages/{Escape(Hosts.SocialPage)}/";

    public static string MenuGroup => Group(Hosts.MenuGroup);
    public static string MapGroup => Group(Hosts.MapGroup);

    private static OnlineSettings Hosts => OnlineSettings.Current;

    /// <summary>Opens a page in the player's browser.</summary>
    public static void Open(string link) => App.Current.Device.OpenLink(link);

    /// <summary>An address from a reply, where a path stands for one on the host that the reply came from.</summary>
    public static string Resolve(string address, string host) => address.StartsWith('/') ? host + address : address;

    private static string Group(string id) => $"{Hosts.SocialHost}/groups/{Escape(id)}/";

    private static string Escape(string text) => Uri.EscapeDataString(text);
}
