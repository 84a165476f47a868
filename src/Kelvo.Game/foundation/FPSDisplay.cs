/*
 * Places and sizes its label from the canvas each time it is shown, then rewrites the text every
 * frame.
 */
namespace Kelvo.Game;

/// <summary>Shows the smoothed frame time at the upper left while it is enabled.</summary>
public sealed class FPSDisplay(Label label) : Component
{
    private const float Smoothing = 0.1f;
    private const float HeightShare = 0.02f;

    private float deltaTime;

    protected override void OnShow()
    {
        var screen = App.View.Canvas;
        var size = MathF.Floor(screen.Height * HeightShare);
        label.Style = label.Style with { Size = size };
        label.Node.At(screen.Left, screen.Top - size / 2).Show();
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time: from 0, steady frames of 20 ms read
        // 2.0, then 3.8.
        deltaTime += (Time.MeasuredFrameSeconds - deltaTime) * Smoothing;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }

    protected override void OnHide() => label.Node.Hide();
}
