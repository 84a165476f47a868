/*
 * Draws two charts, one above the other, on a single canvas and saves it as an image. Save gives
 * Plot a rectangle, a function that reads the value from a measurement and the top of the scale.
 * Plot draws the grid, then a dot per level, then the smoothed line, placing them through its
 * local function At.
 */
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>The bot's win rate, and the move limit, level by level.</summary>
public static class DifficultyChart
{
    private const int Width = 1280;
    private const int Height = 640;
    /// <summary>
    /// Top of the moves axis. Values are not clamped to it, so a level with more moves is drawn
    /// above the grid.
    /// </summary>
    private const int MovesScale = 60;

    /// <summary>The line is the mean of the levels this near.</summary>
    private const int Smoothing = 10;

    private static readonly SKColor Ink = new(0x30, 0x30, 0x40);
    private static readonly SKColor Ordinary = new(0xA8, 0xB0, 0xC0);
    private static readonly SKColor BeforeGate = new(0xD8, 0x30, 0x30);
    private static readonly SKColor AfterGate = new(0x20, 0x98, 0x50);

    public static void Save(IReadOnlyList<Measurement> levels, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.White);
        Plot(surface.Canvas, new SKRect(56, 44, Width - 24, 370), levels, level => 100 * level.WinRate, 100,
            "Runs that the bot wins, %. Red: before a gate. Green: after a gate. Line: the mean of the nearest levels.");
        Plot(surface.Canvas, new SKRect(56, 440, Width - 24, Height - 34), levels, level => level.Level.Moves,
            MovesScale, "Moves");
        using var image = surface.Snapshot();
        Images.Save(image, path);
    }

    private static void Plot(SKCanvas canvas, SKRect room, IReadOnlyList<Measurement> levels,
        Func<Measurement, double> valueOf, int most, string title)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round };
        using var faint = new SKPaint { Color = Ordinary.WithAlpha(110), IsAntialias = true };
        canvas.DrawText(title, room.Left, room.Top - 16, SKTextAlign.Left, font, ink);
        // Five grid lines: 0, 25, 50, 75, 100 for the win rate and 0, 15, 30, 45, 60 for moves.
        // The division is of integers, so a scale below 4 would give a step of 0 and an endless
        // loop.
        for (var value = 0; value <= most; value += most / 4)
        {
            canvas.DrawLine(At(0, value), At(Curriculum.LastLevel, value), faint);
            canvas.DrawText($"{value}", room.Left - 8, At(0, value).Y + 5, SKTextAlign.Right, font, ink);
        }

        for (var number = 50; number <= Curriculum.LastLevel; number += 50)
            canvas.DrawText($"{number}", At(number, 0).X, room.Bottom + 20, SKTextAlign.Center, font, ink);
        foreach (var level in levels)
        {
            // The grid's translucent paint is reused with an opaque colour, so the grid has to be
            // drawn before the dots.
            faint.Color = (level.Level.Number % Curriculum.Section) switch { 0 => BeforeGate, 1 => AfterGate, _ => Ordinary };
            canvas.DrawCircle(At(level.Level.Number, valueOf(level)), 3, faint);
        }

        // Level 50 gets the mean of the measured levels from 40 to 60. Near the ends fewer are at
        // hand, but a level is always near itself, so the average never runs on nothing.
        var means = levels.Select(level => level.Level.Number).Select(number =>
            At(number, levels.Where(near => Math.Abs(near.Level.Number - number) <= Smoothing).Average(valueOf)));
        // The polygon mode joins points in list order, so levels should come sorted by number.
        canvas.DrawPoints(SKPointMode.Polygon, [.. means], ink);

        // Y grows downwards, hence the subtraction from the bottom: 50 of 100 in the upper chart,
        // from 44 to 370, lands at 370 - 326 / 2 = 207.
        SKPoint At(int number, double value) =>
            new(room.Left + room.Width * number / Curriculum.LastLevel, room.Bottom - room.Height * (float)value / most);
    }
}
