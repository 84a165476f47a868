/*
 * Gathers the scene names as constants, so that callers share one spelling.
 */
namespace Kelvo.Game;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Menu = "menu";
    public const string Map = "map";
    public const string Game = "game";
    public const string MultiGame = "multi_game";
}
