/*
 * Draws the game in a window much taller and in one much wider than the view, and examines the
 * bands left outside the view. WorldToWindow turns an edge of the view into a pixel position, the
 * captured image is sampled on a coarse grid there, and the number of distinct colours tells a
 * continued scene from a plain fill.
 */
using SkiaSharp;

namespace Kelvo.Tests;

public sealed class TallWindowTests
{
    private const int Width = 540;
    private const int Height = 1400;

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Game)]
    public void The_band_below_the_view_carries_on_the_scene_without_a_seam(string scene)
    {
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = new(Width, Height), Save = Saves.Won(13) });
        if (scene == SceneNames.Game)
            game.EnterLevel(TestGame.PlainLevel);
        game.Run(2);
        var toWindow = game.App.View.WorldToWindow(new(Width, Height));
        // The first pixel row below the view, so foot - 1 and foot lie on either side of the seam.
        var foot = (int)Vector2.Transform(new Vector2(0, game.App.View.World.Bottom), toWindow).Y;
        // Makes sure that there is a band of 60 to 140 rows to sample.
        Assert.InRange(foot, Height - 140, Height - 60);

        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        var columns = Enumerable.Range(0, Width / 4).Select(column => column * 4).ToList();
        float Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;
        // Mean change in brightness between two rows, over every fourth column; brightness is the
        // sum of three channels, 0 to 765.
        float Step(int above, int below) =>
            columns.Average(x => Math.Abs(Brightness(pixels.GetPixel(x, above)) - Brightness(pixels.GetPixel(x, below))));
        // Leaves out two rows at each end: with foot at 1300, rows 1302 to 1397 are read.
        var band = Enumerable.Range(foot + 2, Height - foot - 4).SelectMany(y => columns.Select(x => pixels.GetPixel(x, y))).ToList();

        // The band is no flat colour; on the title, whose deck runs to the view's foot, no seam shows there either.
        Assert.True(band.Distinct().Count() > 20);
        // The change across the seam may exceed that between two rows just above it by 12 at most.
        if (scene == SceneNames.Menu)
            Assert.InRange(Step(foot - 1, foot), 0, Step(foot - 3, foot - 2) + 12);
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Game)]
    public void The_bands_beside_the_view_in_a_wide_window_carry_on_the_scene(string scene)
    {
        const int Wide = 1400, Low = 700;
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = new(Wide, Low), Save = Saves.Won(13) });
        if (scene == SceneNames.Game)
            game.EnterLevel(TestGame.PlainLevel);
        game.Run(2);
        var side = (int)Vector2.Transform(new Vector2(game.App.View.World.Left, 0), game.App.View.WorldToWindow(new(Wide, Low))).X;
        Assert.InRange(side, 200, Wide / 2);

        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        // Two columns of the left band, one near the window's edge and one halfway to the view, at
        // every fourth row: 350 pixels.
        var band = Enumerable.Range(0, Low / 4).SelectMany(row => new[] { 4, side / 2 }.Select(x => pixels.GetPixel(x, row * 4)));

        // Not one flat colour: the scene's sky, land and deck go on out to the window's edges.
        Assert.True(band.Distinct().Count() > 20);
    }
}
