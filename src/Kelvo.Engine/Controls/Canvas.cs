namespace Kelvo.Engine;

/// <summary>The top of a tree of on-screen controls: measured in pixels, and scaled to keep covering the view.</summary>
public sealed class Canvas : Component
{
    /// <summary>0 keeps the canvas 720 pixels wide, 1 keeps it 1280 high.</summary>
    public float Match { get; set; }

    /// <summary>A new canvas node that draws at an order.</summary>
    public static Node Create(string name, int order) => new Node(name).InPixels().Ordered(order).With(new Canvas());

    protected override void OnStart() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var ratio = App.View.World.Size * View.PixelsPerUnit / View.ReferenceSize;
        Node.Scaled(MathF.Round(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match), 4));
    }
}
