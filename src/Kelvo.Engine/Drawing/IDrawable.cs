namespace Kelvo.Engine;

/// <summary>A component that shows something. Drawing must change nothing that the game can notice.</summary>
public interface IDrawable
{
    /// <summary>Pixels round the node that hold all that is drawn.</summary>
    Rect Bounds { get; }

    void Draw(Painter painter);
}
