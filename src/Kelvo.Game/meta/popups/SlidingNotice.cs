namespace Kelvo.Game;

/// <summary>A notice that slides in from the top when a mission or an achievement is completed.</summary>
public abstract class SlidingNotice(Vector2 inSight, Vector2 away) : Component
{
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 4;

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

    private IEnumerator<Wait> Slide()
    {
        yield return Wait.Seconds(0.1f);
        txtTitle.Text = id != 0 ? "ACHIEVEMENT COMPLETED" : "DAILY MISSION COMPLETED";
        SoundBase.Play("notice");
        rectMove.Show();
        rectMove.MoveLocalTo(inSight, SlideSeconds);
        yield return Wait.Seconds(StaySeconds);
        rectMove.MoveLocalTo(away, SlideSeconds).Then(rectMove.Hide);
    }
}
