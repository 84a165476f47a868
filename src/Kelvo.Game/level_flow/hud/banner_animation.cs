namespace Kelvo.Game;

/// <summary>A banner that crosses the level. The events of its clip say what happens when it has passed.</summary>
public sealed class banner_animation : Component
{
    protected override void OnCreate() => Node.Get<ClipPlayer>().Raised += name =>
    {
        if (name == nameof(hideReadyGo))
            hideReadyGo();
        else if (name == nameof(hideBaner))
            hideBaner();
    };

    protected override void OnStart() => SoundBase.Play(SoundBase.popup[0]);

    /// <summary>Starts play: a lesson asked for before play has begun yields play.</summary>
    public void hideReadyGo()
    {
        if (GamePlay.GameStatus == GameState.PreTutorial)
            GamePlay.GameStatus = GameState.Tutorial;
        hideBaner();
    }

    public void hideBaner() => Node.Hide();
}
