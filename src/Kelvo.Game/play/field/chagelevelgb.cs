namespace Kelvo.Game;

/// <summary>The level's background. Each ten levels share one, numbered from 1.</summary>
public sealed class chagelevelgb(Sprite image, Func<int, Picture> backgrounds) : Component
{
    protected override void OnStart() =>
        App.View.Backdrop = image.Picture = backgrounds((game_controller.current.current_level - 1) / game_controller.LevelsPerGate + 1);
}
