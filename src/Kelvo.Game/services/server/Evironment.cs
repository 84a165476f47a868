namespace Kelvo.Game;

/// <summary>Which set of remote values the game asks for.</summary>
public enum Evironment
{
    RELEASED,
    DEV,
}
