namespace Kelvo.Game;

/// <summary>One reward of a <see cref="MiniGame"/>.</summary>
public class MiniGame_Reward : Component
{
    /// <summary>The weight of the reward among the others.</summary>
    public float Probability { get; set; } = 1;

    /// <summary>The reward shows where it was won.</summary>
    public bool _AttachToCaller { get; init; } = true;

    /// <summary>Winning the reward stops the game.</summary>
    public bool _EndGame { get; init; }

    public Action? _OnRewarded { get; init; }

    /// <summary>Raised on the last reward won as the next round starts.</summary>
    public Action? _OnRespin { get; init; }

    public void Execute(MiniGame game, Node parent)
    {
        Show(parent);
        if (_EndGame)
            game._Controller?.StopGame();
        _OnRewarded?.Invoke();
    }

    public void Execute2() => _OnRespin?.Invoke();

    public virtual void Show(Node parent)
    {
        Node.Show();
        if (_AttachToCaller)
            Node.Position = parent.Position;
    }

    public virtual void Hide() => Node.Hide();
}
