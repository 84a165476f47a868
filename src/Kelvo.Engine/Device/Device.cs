using System.Text.RegularExpressions;

namespace Kelvo.Engine;

/// <summary>Facts about the application and the machine, and the way out to the browser.</summary>
public sealed partial class Device(Log log, Func<Uri, bool>? opener = null)
{
    private const string IdKey = "device.id";

    private readonly List<string> openedLinks = [];
    private readonly List<string> failedLinks = [];

    public string Version { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public string ApplicationId { get; init; } = "com.kelvo.bubble";

    public string Platform { get; init; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>A random name that tells nothing about the machine. <see cref="KeepIdIn"/> makes it last between runs.</summary>
    public string UniqueId { get; private set; } = Guid.NewGuid().ToString("N");

    /// <summary>The two-letter region of the user's locale, or "ZZ" when the environment names none.</summary>
    public string Region { get; init; } =
        RegionOfLocale().Match(Environment.GetEnvironmentVariable("LANG") ?? "") is { Success: true } match ? match.Value : "ZZ";

    public string TimeZoneName => TimeZoneInfo.Local.StandardName;

    /// <summary>The links that were let through, oldest first.</summary>
    public IReadOnlyList<string> OpenedLinks => openedLinks;

    /// <summary>The links that were let through but that no browser took, oldest first.</summary>
    public IReadOnlyList<string> FailedLinks => failedLinks;

    /// <summary>Takes the id that an earlier run stored, or stores this run's.</summary>
    public void KeepIdIn(SettingsStore settings)
    {
        if (Guid.TryParseExact(settings.GetText(IdKey), "N", out var stored)) UniqueId = stored.ToString("N");
        else settings.SetText(IdKey, UniqueId);
    }

    /// <summary>
    /// Opens an http or https link in the browser. Anything else could start a program, and is refused. False when the
    /// link did not reach a browser.
    /// </summary>
    public bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            log.Warning($"Not a web link, so not opened: {link}");
            return false;
        }
        openedLinks.Add(link);
        if (opener is null || opener(uri))
            return true;

        failedLinks.Add(link);
        return false;
    }

    [GeneratedRegex("(?<=^[a-z]{2,3}_)[A-Z]{2}")]
    private static partial Regex RegionOfLocale();
}
