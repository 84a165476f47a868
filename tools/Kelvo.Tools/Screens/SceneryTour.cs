/*
 * Makes two contact sheets from one game, the first of map sections and the second of level
 * backgrounds. Sheet calls a function for each number and passes the labelled images to the
 * camera, so the two sheets differ only in how they change the view before a capture.
 */
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>One sheet of every level background, and one of every map section.</summary>
public sealed class SceneryTour : ITour
{
    private const int Columns = 10;
    private const int CellWidth = 180;

    public void Walk(Camera camera)
    {
        using var game = camera.Start(Saves.Won(295));
        game.OpenMap();
        Sheet(camera, "scenery-sections", number =>
        {
            MapFace.current.jumptomap(number - 1);
            game.Run(0.5f);
            return game.Capture();
        });

        var background = new Sprite();
        // One sprite is laid over the map, and each cell only changes its picture.
        game.App.Scenes.Root.Add(new Node().Ordered(Orders.Video).With(background));
        Sheet(camera, "scenery-backgrounds", number =>
        {
            background.Picture = Backgrounds.Picture(number);
            return game.Capture();
        });
    }

    /// <summary>
    /// Numbers run from 1 to Backgrounds.Count for both sheets, so the sections follow that count
    /// too.
    /// </summary>
    private static void Sheet(Camera camera, string name, Func<int, SKImage> shoot) =>
        camera.Keep(name,
            [.. Enumerable.Range(1, Backgrounds.Count).Select(number => ($"{number}", shoot(number)))], Columns, CellWidth);
}
