namespace Kelvo.Game;

/// <summary>A heart that turns into the unlimited heart, with the time left on its label, while such a period runs.</summary>
public sealed class liveheart(Node heart, Node heart_ul) : Component
{
    private readonly Countdown countdown = new(heart_ul.FindBelow<Label>());

    public void countheart()
    {
        heart_ul.IsShown = game_controller.current.UnLimitTime;
        heart.IsShown = !heart_ul.IsShown;
        countdown.Left = UnlimitedLives.countdowntime;
    }

    protected override void OnShow() => countheart();

    protected override void OnFrame() => countheart();
}
