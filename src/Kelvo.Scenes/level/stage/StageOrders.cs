namespace Kelvo.Scenes;

/// <summary>The drawing orders of the stage. The rules put the firing bubble at 5 and the waiting ones at 8.</summary>
internal static class StageOrders
{
    public const int Background = -10;
    public const int Guide = 2;
    public const int Launcher = 3;
    public const int Field = 4;
    public const int Ledge = 5;
    public const int Cradle = 7;
    public const int Roof = 7;
    public const int Stands = 9;

    /// <summary>In front of the babies on the ledge.</summary>
    public const int Slots = 18;

    public const int Effects = 20;
}
