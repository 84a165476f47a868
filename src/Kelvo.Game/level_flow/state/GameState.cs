namespace Kelvo.Game;

/// <summary>The state of the running level.</summary>
/// <remarks>No level enters <see cref="Highscore"/>, <see cref="PreOver"/> or <see cref="LevelUp"/>.</remarks>
public enum GameState
{
    Playing = 0,
    Highscore = 1,
    GameOver = 2,
    Pause = 3,
    Win = 4,

    /// <summary>A firecracker is on its way to the launcher.</summary>
    WaitForItem = 5,

    /// <summary>A page has just closed; play resumes in a second.</summary>
    WaitAfterClose = 6,

    /// <summary>The field is being built and scrolled in.</summary>
    BlockedGame = 7,

    /// <summary>A lesson or the level-start offer holds play.</summary>
    Tutorial = 8,

    /// <summary>The ready-go banner is up.</summary>
    PreTutorial = 9,

    PreOver = 10,
    LevelUp = 11,
}
