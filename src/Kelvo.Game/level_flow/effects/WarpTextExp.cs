namespace Kelvo.Game;

/// <summary>Bends the label on its node along a curve, shortly after it is shown.</summary>
public sealed class WarpTextExp : Component
{
    private const float SettleSeconds = 0.3f;
    private const float RestSeconds = 0.025f;

    /// <summary>How high each letter stands, from 0 at the text's left edge to 1 at its right.</summary>
    public Curve VertexCurve { get; set; } = new((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));

    /// <summary>Pixels for each unit of the curve.</summary>
    public float CurveScale { get; set; } = 20;

    protected override void OnShow() => Run(KeepBent(Node.Get<Label>()));

    // A label bends any new text by itself, so only the curve and its scale need watching.
    private IEnumerator<Wait> KeepBent(Label label)
    {
        yield return Wait.Seconds(SettleSeconds);
        while (true)
        {
            var (curve, scale) = (VertexCurve, CurveScale);
            label.Bend = along => scale * curve.At(along);
            yield return Wait.Seconds(RestSeconds);
            while (curve == VertexCurve && scale == CurveScale)
                yield return Wait.Frame;
        }
    }
}
