namespace Kelvo.Tests;

/// <summary>A test of the real window, skipped where there is no virtual display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.IsAvailable ? null : "Needs Linux with Xvfb and xdotool.";
}
