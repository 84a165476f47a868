/*
 * Paints the newest log lines as a fixed stack of labels on a translucent panel. Create builds the
 * panel and places the viewer's own labels on it. OnFrame refills them only when the log's
 * revision has moved.
 */
namespace Kelvo.Engine;

/// <summary>Shows the log's last lines over the game, for developers. It never takes the pointer.</summary>
public sealed class LogViewer : Component
{
    private const int LineCount = 9;
    private const int LongestLine = 84;
    private const float LineHeight = 20;
    private const float Width = 700;

    private static readonly TextStyle Style = new(15, Colour.White) { Align = TextAlign.Left, Heavy = false, Width = Width - 16 };

    private readonly Label[] labels = [.. Enumerable.Range(0, LineCount).Select(_ => new Label("", Style))];
    private int revision = -1;

    /// <summary>A new viewer, with its pivot in the middle of its bottom edge.</summary>
    public static Node Create()
    {
        var viewer = new LogViewer();
        var backing = new Rect(-Width / 2, 0, Width / 2, (LineCount + 0.5f) * LineHeight);
        return new Node("LogViewer").InPixels()
            .With(new Shape(backing, Colour.Black.Faded(0.6f), cornerRadius: 8), viewer)
            .AddAll(viewer.labels.Select((label, i) => new Node().At(backing.Left + 8, (i + 0.75f) * LineHeight).With(label)));
    }

    protected override void OnFrame()
    {
        if (revision == Log.Revision)
            return;

        // Taken before the lines are read: a line that another thread writes in between changes
        // the revision again, which costs one more refresh instead of a missed line.
        revision = Log.Revision;
        // Newest first, so the bottom label gets the latest line. Zip stops at the shorter side,
        // which leaves the upper labels blank while the log has under nine lines.
        foreach (var (label, line) in labels.Zip(Log.Recent.Reverse()))
        {
            var text = line.Text.Split('\n')[0];
            label.Text = text[..Math.Min(text.Length, LongestLine)];
            label.Colour = line.Level switch
            {
                LogLevel.Error => Colour.Hex(0xFF8A80),
                LogLevel.Warning => Colour.Hex(0xFFD152),
                _ => Colour.White,
            };
        }
    }
}
