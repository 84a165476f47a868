namespace Kelvo.Game;

/// <summary>A section's card in the section list: closed until the player gets there, then showing its stars.</summary>
/// <param name="currenGate">The number of gates before the section.</param>
public sealed class map_emty(int currenGate) : Component
{
    public required Node openLook { get; init; }
    public required Node closedLook { get; init; }
    public required Label numbStar { get; init; }

    public void jumptomap()
    {
        MapFace.current.jumptomap(currenGate);
        popupcontroller.instance.PreviousPage();
    }

    protected override void OnStart()
    {
        const int Levels = game_controller.LevelsPerGate;
        var open = MapFace.current.GatesPassed >= currenGate;
        (openLook.IsShown, closedLook.IsShown) = (open, !open);
        if (open)
            numbStar.Text = $"{Enumerable.Range(Levels * currenGate + 1, Levels).Sum(game_controller.current.StarsOf)}/30";
    }
}
