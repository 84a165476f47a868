namespace Kelvo.Game;

/// <summary>The popup that reminds a paused player how the game is played.</summary>
public sealed class PreTutorial : Component
{
    /// <summary>The popup is being closed. A lesson asked for outside play yields play.</summary>
    public void Stop()
    {
        SoundBase.Play(SoundBase.popup[1]);
        if (GamePlay.GameStatus is GameState.Pause or GameState.WaitAfterClose)
            GamePlay.GameStatus = GameState.Tutorial;
    }

    protected override void OnShow() => SoundBase.Play(SoundBase.popup[0]);
}
