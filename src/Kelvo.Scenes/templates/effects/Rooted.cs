namespace Kelvo.Scenes;

/// <summary>A lone stalk grows up from where it is put. Stalks that are put side by side stay centred on their places.</summary>
/// <param name="height">The stalk's height in world units.</param>
internal sealed class Rooted(float height) : Component
{
    private static readonly Vector2 Beside = new(2.2f, 0.02f);

    protected override void OnStart()
    {
        var near = Rect.Around(Node.Position, Beside);
        if (!Node.Parent!.Children.Any(other => other != Node && other.Name == Node.Name && near.Contains(other.Position)))
            Node.Position += height / 2 * Vector2.UnitY;
    }
}
