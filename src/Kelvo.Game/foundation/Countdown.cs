namespace Kelvo.Game;

/// <summary>Seconds that run down to zero, and their text on a label, which is made anew only when it changes.</summary>
public sealed class Countdown(Label? label = null, Func<TimeSpan, string>? format = null)
{
    private long shown = -1;

    /// <summary>Seconds left, never below 0. Setting it shows the new time.</summary>
    public double Left
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            if (label is null || shown == (long)field)
                return;

            shown = (long)field;
            label.Text = (format ?? Hours)(TimeSpan.FromSeconds(shown));
        }
    }

    public bool IsRunning => Left > 0;

    /// <summary>"05:59:59", without whole days. The default format.</summary>
    public static string Hours(TimeSpan left) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>"14:59".</summary>
    public static string Minutes(TimeSpan left) => $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";

    /// <summary>Runs down by some seconds. True on the one call that reaches zero.</summary>
    public bool Tick(float seconds)
    {
        if (!IsRunning)
            return false;

        Left -= seconds;
        return !IsRunning;
    }

    /// <summary>Shows a text in place of the time, until the time is next set.</summary>
    public void ShowInstead(string text)
    {
        shown = -1;
        label?.Text = text;
    }
}
