namespace Kelvo.Engine;

/// <summary>A bar that shows a value from 0 to 1 by filling a picture, gliding to each new value.</summary>
public sealed class Slider(Sprite bar) : Component
{
    private const float GlideRate = 8;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>The bar's length in pixels.</summary>
    public float Width => bar.Bounds.Width;

    protected override void OnStart() => bar.Fill = Value;

    protected override void OnFrame() =>
        bar.Fill = Math.Abs(Value - bar.Fill) < 0.002f ? Value : Maths.Lerp(bar.Fill, Value, GlideRate * GameTime.RealDelta);
}
