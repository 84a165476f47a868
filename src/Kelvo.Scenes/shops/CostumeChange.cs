/*
 * Compares the hero's skin with that of the frame before and bursts into sparkles when they
 * differ.
 */
namespace Kelvo.Scenes;

/// <summary>Covers each change of a hero's costume with a burst of sparkles.</summary>
internal sealed class CostumeChange(Rig hero) : Component
{
    private readonly Node burst = new Node().At(0, 90).Hidden().With(new Particles("art/ui/sparkle")
    {
        Count = 22,
        Unscaled = true,
        Area = new Vector2(90, 150),
        Life = (0.4f, 0.8f),
        Speed = (60, 220),
        Size = (0.7f, 1.4f),
        Drag = 3,
        EndScale = 0.3f,
        Colours = [Colour.White, Palette.Gold],
    });

    /// <summary>
    /// Null until the first frame has passed, so the costume a hero starts in sets off no burst.
    /// </summary>
    private string? worn;

    protected override void OnCreate() => Node.Add(burst);

    protected override void OnFrame()
    {
        if (worn is not null && worn != hero.Skin)
            burst.Hidden().Show();
        worn = hero.Skin;
    }
}
