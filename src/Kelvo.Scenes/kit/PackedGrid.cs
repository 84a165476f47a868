namespace Kelvo.Scenes;

/// <summary>Each time it is shown, closes up its node's shown children into a centred grid; a lone one is enlarged.</summary>
public sealed class PackedGrid(int columns, Vector2 cell) : Component
{
    private const float LoneScale = 1.45f;

    protected override void OnShow()
    {
        Node[] shown = [.. Node.Children.Where(child => child.IsShown)];
        Kit.PlaceInGrid(columns, cell, shown);
        Node.Scaled(shown.Length == 1 ? LoneScale : 1);
    }
}
