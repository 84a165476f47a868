using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kelvo.Engine;

/// <summary>An unchanging drawing, measured in pixels round its pivot. It is baked to a bitmap at the size it shows at.</summary>
public sealed partial class Picture
{
    private const int LargestDecodedSide = 2048;

    private static readonly ConcurrentDictionary<string, Picture> Known = new();

    private static readonly Lazy<Task> ReadingAhead = new(() =>
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            foreach (var path in Directory.EnumerateFiles(Content.Folder, "*.svg", SearchOption.AllDirectories).Order())
            {
                var name = Path.ChangeExtension(Path.GetRelativePath(Content.Folder, path), null).Replace('\\', '/');

                // A file that can't be read fails where it is shown, which reports it.
                try
                {
                    _ = Named(name).svg?.Value;
                }
                catch (Exception failure) when (failure is IOException or InvalidDataException or XmlException)
                {
                }
            }

            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Pictures ahead" }.Start();
        return done.Task;
    });

    /// <summary>The parsed file of a picture that comes from one, read when first needed.</summary>
    private Lazy<SKPicture>? svg;

    internal Picture(string name, Rect bounds, Action<Painter> paint) => (Name, Bounds, Paint) = (name, bounds, paint);

    public string Name { get; }
    public Rect Bounds { get; }

    internal Action<Painter> Paint { get; }

    /// <summary>Covers every pixel of its bounds, which makes it cheaper to draw.</summary>
    internal bool IsOpaque { get; init; }

    /// <summary>Its bitmaps are let go soon after their last use, as a changed text never comes back.</summary>
    internal bool IsFleeting { get; init; }

    /// <summary>
    /// Has no edge, as a glow that fades out, so that a bitmap of it no larger than <see cref="SoftSide"/> pixels across,
    /// drawn scaled up, looks the same at a small part of the memory (the painter says where). Its file's root says
    /// data-soft="true".
    /// </summary>
    internal bool IsSoft { get; init; }

    /// <summary>The most pixels across of a soft picture's bitmap.</summary>
    internal const float SoftSide = 256;

    public static implicit operator Picture(string name) => Named(name);

    /// <summary>The SVG file of a name under the content folder, such as "art/ui/star". Its origin is the pivot.</summary>
    public static Picture Named(string name) => Known.GetOrAdd(name, FromFile);

    /// <summary>A picture painted from shapes and other pictures, remembered under its name.</summary>
    /// <remarks>
    /// The painting may run on any thread and for any application: it must hold no node and read nothing that changes.
    /// </remarks>
    public static Picture Compose(string name, Rect bounds, Action<Painter> paint, bool opaque = false) =>
        Known.GetOrAdd(name, _ => new Picture(name, bounds, paint) { IsOpaque = opaque });

    /// <summary>A downloaded PNG or JPEG, centred on its pivot; none when the bytes are no picture of a sane size.</summary>
    public static Picture? Decode(byte[] bytes, int largestSide = LargestDecodedSide)
    {
        if (bytes.Length == 0 || SKBitmap.DecodeBounds(bytes) is not { Width: > 0, Height: > 0 } size
            || Math.Max(size.Width, size.Height) > largestSide)
            return null;

        using var bitmap = SKBitmap.Decode(bytes);
        if (bitmap is null || SKImage.FromBitmap(bitmap) is not { } image)
            return null;

        var bounds = Rect.Centred(image.Width, image.Height);
        return new Picture("download", bounds, painter =>
            painter.FromTopLeft(bounds).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    public override string ToString() => Name;

    /// <summary>
    /// Reads every shipped picture on a worker of low priority, so that none is read for the first time within a frame.
    /// It is done once in a process; the task ends when all are read.
    /// </summary>
    public static Task ReadAllAhead() => ReadingAhead.Value;

    // Only the size is read now; the slow parse waits until the picture is first baked.
    private static Picture FromFile(string name)
    {
        var path = Content.PathOf(name + ".svg");
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = (reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{name} has no viewBox."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        var bounds = new Rect(box[0], -box[1] - box[3], box[0] + box[2], -box[1]);
        var soft = reader.GetAttribute("data-soft") == "true";
        var drawing = new Lazy<SKPicture>(() => new SKSvg().Load(path)
            ?? throw new InvalidDataException($"{name} can't be read."));
        return new Picture(name, bounds, painter => painter.FromTopLeft(bounds).DrawPicture(drawing.Value))
        {
            svg = drawing,
            IsSoft = soft,
        };
    }
}
