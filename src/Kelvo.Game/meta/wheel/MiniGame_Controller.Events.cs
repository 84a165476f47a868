namespace Kelvo.Game;

// What the controller tells the page's controls.
public sealed partial class MiniGame_Controller
{
    /// <summary>A game stops or a spin starts: nothing is on offer.</summary>
    public event Action? _DisableAllObj;

    /// <summary>A free spin is on offer.</summary>
    public event Action? _OnUpdateFreeRounds;

    /// <summary>A spin for a video is on offer.</summary>
    public event Action? _OnUpdateVideoRound;

    /// <summary>The video spins are used up, and the countdown runs.</summary>
    public event Action? _OnVideoRoundEnd;

    /// <summary>The countdown is over.</summary>
    public event Action? _OnVideoRoundActive;

    /// <summary>A bought spin is over.</summary>
    public event Action? _OnPayRoundEnd;

    /// <summary>After a bought spin, the countdown has a minute or more to run.</summary>
    public event Action? _OnEnableCountDown;
}
