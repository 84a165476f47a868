namespace Kelvo.Game;

/// <summary>A line that shows for a moment to say why a control can do nothing now.</summary>
public sealed class ShortNotice : Component
{
    private const float StaySeconds = 2.4f;

    public required Label Line { get; init; }

    /// <summary>What shows the line; it is hidden between notices.</summary>
    public required Node Bubble { get; init; }

    /// <summary>Says a line in the scene's notice, if it has one.</summary>
    public static void Say(string text) => Published.Find<ShortNotice>()?.Show(text);

    protected override void OnCreate() => Published.Newest(this);

    private void Show(string text)
    {
        StopRoutines();
        Line.Text = text;
        Bubble.Hide();
        Bubble.Show();
        Run(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(StaySeconds);
        Bubble.Hide();
    }
}
