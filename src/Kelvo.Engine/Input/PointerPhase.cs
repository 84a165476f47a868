namespace Kelvo.Engine;

/// <summary>Where a press stands. Each phase gets a frame of its own, however quick the click.</summary>
public enum PointerPhase
{
    Up,
    Pressed,
    Held,
    Released,
}
