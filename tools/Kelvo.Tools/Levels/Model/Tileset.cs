/*
 * Paints the pictures of all kinds into one atlas, which serves both the tileset files of the map
 * editor and drawing on a canvas. The atlas is painted at first use and then shared. Save and Draw
 * depend on the same numbering: kinds start at 1 and fill the atlas row by row.
 */
using SkiaSharp;
using Svg.Skia;

namespace Kelvo.Tools;

/// <summary>The picture of every kind, for the map editor and the contact sheets. A tile's gid is its kind.</summary>
public static class Tileset
{
    public const string FileName = "bubbles.tsx";

    /// <summary>A tile's width and height in pixels.</summary>
    public const int Side = 60;

    private const string PictureName = "bubbles.png";
    private const int Columns = 12;
    /// <summary>
    /// Rounds up, so that a last row that is only partly filled still gets its space.
    /// </summary>
    private const int Rows = (BallKinds.Count + Columns - 1) / Columns;
    private const float BubbleWidth = 100;

    private static readonly Lazy<SKImage> Atlas = new(Paint);

    public static void Save(string folder)
    {
        // The tileset refers to the picture by its bare name, so both must go into the same
        // folder.
        Images.Save(Atlas.Value, Path.Combine(folder, PictureName));
        // Tile ids start at 0 and kinds at 1, hence id + 1.
        var tiles = Enumerable.Range(0, BallKinds.Count).Select(id => $" <tile id=\"{id}\" type=\"{(BallColor)(id + 1)}\"/>");
        File.WriteAllText(Path.Combine(folder, FileName), $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <tileset version="1.10" name="Bubbles" tilewidth="{Side}" tileheight="{Side}"
             tilecount="{BallKinds.Count}" columns="{Columns}">
             <image source="{PictureName}" width="{Columns * Side}" height="{Rows * Side}"/>
            {string.Join('\n', tiles)}
            </tileset>

            """);
    }

    public static void Draw(SKCanvas canvas, BallColor kind, SKRect place) =>
        canvas.DrawImage(Atlas.Value, TileOf(kind), place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>
    /// With 12 columns, kind 12 ends the first row and kind 13 begins the second.
    /// </summary>
    private static SKRect TileOf(BallColor kind) =>
        SKRect.Create(((int)kind - 1) % Columns * Side, ((int)kind - 1) / Columns * Side, Side, Side);

    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Side, Rows * Side));
        for (var kind = 1; kind <= BallKinds.Count; kind++)
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(Content.PathOf($"Balls/{kind}.svg"))!;
            var tile = TileOf((BallColor)kind);
            // Undoes the clip and the transforms after each tile; otherwise they would pile up
            // from one kind to the next.
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.ClipRect(tile);
            // Transforms act on the drawing in reverse order: it is centred on the origin, turned,
            // scaled from 100 units to 60 pixels, and only then moved to its tile.
            surface.Canvas.Translate(tile.MidX, tile.MidY);
            surface.Canvas.Scale(Side / BubbleWidth);
            // Negative degrees turn anticlockwise, so way 1 rises to the right at 60 degrees and
            // way 2, at 120, leans to the left.
            surface.Canvas.RotateDegrees(((BallColor)kind).IsChainOrLock() ? -60 * ((BallColor)kind).ChainWay() : 0);
            surface.Canvas.DrawPicture(drawing, -drawing.CullRect.MidX, -drawing.CullRect.MidY);
        }

        return surface.Snapshot();
    }
}
