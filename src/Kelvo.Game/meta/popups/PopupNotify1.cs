namespace Kelvo.Game;

/// <summary>The notice that slides in from the top when a mission or an achievement is completed.</summary>
public sealed class PopupNotify1 : Component
{
    /// <summary>Out of sight, measured from the top of the view.</summary>
    public static readonly Vector2 Away = new(0, 465);

    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 4;
    private static readonly Vector2 InSight = new(0, -180);

    public static PopupNotify1 instance => Published.Get<PopupNotify1>();

    /// <summary>0 for a daily mission, otherwise an achievement.</summary>
    public int id { get; set; }

    public required Label txtTitle { get; init; }
    public required Label txtDes { get; init; }
    public required Node rectMove { get; init; }

    public void ShowNotify()
    {
        // An earlier notice must not take this one away before its time.
        StopRoutines();
        Run(Slide());
    }

    protected override void OnCreate() => Published.Newest(this);

    private IEnumerator<Wait> Slide()
    {
        yield return Wait.Seconds(0.1f);
        txtTitle.Text = id != 0 ? "ACHIEVEMENT COMPLETED" : "DAILY MISSION COMPLETED";
        SoundBase.Play("notice");
        rectMove.Show();
        rectMove.MoveLocalTo(InSight, SlideSeconds);
        yield return Wait.Seconds(StaySeconds);
        rectMove.MoveLocalTo(Away, SlideSeconds).Then(rectMove.Hide);
    }
}
