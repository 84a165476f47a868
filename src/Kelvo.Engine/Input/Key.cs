namespace Kelvo.Engine;

/// <summary>The keys that the game listens to.</summary>
[Flags]
public enum Key
{
    None = 0,
    Back = 1,
    Backspace = 2,
    Enter = 4,
    Tab = 8,
    R = 16,
}
