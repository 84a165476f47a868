namespace Kelvo.Game;

/// <summary>The score bar. It is full at the third star, and the marks of the first two stand at their thresholds.</summary>
public sealed class ProgressBarScript : Component
{
    public static ProgressBarScript Instance => Published.Get<ProgressBarScript>();

    public required Node Star1 { get; init; }
    public required Node Star2 { get; init; }

    private Slider slider => field ??= Node.Get<Slider>();

    /// <summary>Shows a fraction of the full bar.</summary>
    public void UpdateDisplay(float x) => slider.Value = x;

    public void ResetBar() => UpdateDisplay(0);

    /// <summary>Adds a fraction of the full bar.</summary>
    public void AddValue(float x) => UpdateDisplay(slider.Value + x);

    /// <summary>Whether the bar has filled. If it has, it starts over.</summary>
    public bool IsFull()
    {
        var full = slider.Value >= 1;
        if (full)
            ResetBar();
        return full;
    }

    protected override void OnCreate() => Published.Newest(this);

    // The thresholds are known once the field builder has read the level, which it does as the scene starts.
    protected override void OnStart() => After(0, PrepareStars);

    private void PrepareStars()
    {
        Place(Star1, LevelData.star1, nudge: 3);
        Place(Star2, LevelData.star2, nudge: 5);
    }

    private void Place(Node mark, long threshold, float nudge)
    {
        var percent = threshold * 100 / Math.Max(LevelData.star3, 1);
        mark.LocalPosition = mark.LocalPosition with { X = slider.Width * percent / 100 - slider.Width / 2 + nudge };
    }
}
