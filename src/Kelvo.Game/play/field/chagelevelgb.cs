namespace Kelvo.Game;

/// <summary>The level's background. Each ten levels share one, numbered from 1.</summary>
public sealed class chagelevelgb(Sprite image, Func<int, Picture> backgrounds) : Component
{
    /// <summary>The number of the current level's background.</summary>
    public static int Number => (game_controller.current.current_level - 1) / game_controller.LevelsPerGate + 1;

    protected override void OnStart() => App.View.Backdrop = image.Picture = backgrounds(Number);
}
