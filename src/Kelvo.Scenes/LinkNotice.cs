using System.Text.RegularExpressions;

namespace Kelvo.Scenes;

/// <summary>Tells the player, with the address, when a page could not be opened in a browser.</summary>
public sealed class LinkNotice : Component
{
    public const string Title = "Open in a browser";

    /// <summary>The letters of the address that fit on a line of the notice.</summary>
    private const int LineLength = 34;

    private int told;
    private Label address = null!;
    private Node dialog = null!;

    /// <summary>Starts watching the links that the game opens, through all its scenes.</summary>
    public static void Watch() => Canvas.Create("LinkWatch", Orders.Notices).With(new LinkNotice()).KeepAcrossScenes();

    protected override void OnCreate()
    {
        var text = Kit.Text("No web browser could be opened here. To see the page, open this address in one:");
        var link = Kit.Text("", Styles.Body.Sized(25) with { Colour = Palette.DarkLacquer, Height = 100 }).Holding(out address);
        dialog = Kit.Dialog("LinkFailure", Title, onClose: null,
            Kit.Icon("warning", 110), text, Kit.Well(Kit.ContentWidth, 110, link), Kit.Button("OK", () => dialog.Dismiss()));
        Node.Add(dialog.Ordered(Orders.Notices));
    }

    protected override void OnFrame()
    {
        var failed = App.Device.FailedLinks;
        if (failed.Count == told) return;

        told = failed.Count;
        address.Text = InLines(failed[^1]);
        dialog.Show();
    }

    /// <summary>An address has no spaces to wrap at, so it is broken after its slashes and before its queries.</summary>
    private static string InLines(string link)
    {
        var lines = new List<string> { "" };
        foreach (var part in Regex.Split(link, "(?<=/)|(?=[?&])"))
        {
            if (lines[^1].Length + part.Length > LineLength && lines[^1] != "")
                lines.Add("");
            lines[^1] += part;
        }

        return string.Join('\n', lines);
    }
}
