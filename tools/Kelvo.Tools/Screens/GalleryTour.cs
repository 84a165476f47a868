/*
 * Uses one running game as a showroom: Walk builds grids of pictures, and Show puts each in the
 * scene for the camera.
 */
namespace Kelvo.Tools;

/// <summary>Every bubble and instruction picture, laid out side by side.</summary>
public sealed class GalleryTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Start();
        // GetValues goes in order of value, so Skip(1) drops the lowest one, the empty kind.
        Show(game, Kit.Grid(9, 76, 100, Enum.GetValues<BallColor>().Skip(1).Select(kind =>
            Sprite.Of(BallPictures.Still(kind), BallPictures.Scale).Turned(KindTable.Kinds[kind].rotation))));
        camera.Shoot(game, "gallery-bubbles");

        // Fourteen pictures go on a page, so 30 would make pages of 14, 14 and 2, numbered from 1.
        foreach (var (page, indexes) in Enumerable.Range(0, InstructionPictures.Count).Chunk(14).Index())
        {
            Show(game, Kit.Grid(2, 360, 182, indexes.Select(index => InstructionPictures.Of(index).Scaled(0.68f))));
            camera.Shoot(game, $"gallery-instructions-{page + 1}");
        }
    }

    private static void Show(HeadlessGame game, Node exhibit)
    {
        var root = game.App.Scenes.Root;
        // Earlier exhibits stay in the scene but are hidden, so the new one is seen alone.
        foreach (var shown in root.Children)
            shown.Hide();
        root.Add(Canvas.Create("Gallery", 0).With(new Shape(Kit.Screen, Colour.Hex(0x173068))).Add(exhibit));
        game.Run(1.2f);
    }
}
