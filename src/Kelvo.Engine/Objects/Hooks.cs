namespace Kelvo.Engine;

/// <summary>The hooks that the frame calls on live components.</summary>
[Flags]
internal enum Hooks
{
    Start = 1,
    Frame = 2,
    Step = 4,
    Animate = 8,
}
