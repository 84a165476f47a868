namespace Kelvo.Game;

/// <summary>The box that hides the queue's last bubble, and the label that announces free moves.</summary>
public sealed class Box_animation : Component
{
    private Routine? hiding;

    public required Label object_move { get; init; }

    /// <summary>The box.</summary>
    public required Node groupball { get; init; }

    public void StartBreak()
    {
        SoundBase.Play(SoundBase.Obstaclecrack);
        groupball.Hide();
    }

    protected override void OnCreate() => Subscribe(GamePlay.MovesMessage, NotifyMove);

    private void NotifyMove(Message message)
    {
        object_move.Text = $"+ {message.Data![GamePlay.MovesEntry]}";
        object_move.Node.Show();
        hiding?.Stop();
        hiding = After(1, HideObjectMove);
    }

    private void HideObjectMove() => object_move.Node.Hide();
}
