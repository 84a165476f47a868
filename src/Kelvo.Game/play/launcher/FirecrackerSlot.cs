namespace Kelvo.Game;

/// <summary>The display of one firecracker slot.</summary>
/// <param name="Node">Shown when the level offers the slot.</param>
/// <param name="Fill">Shows the charge.</param>
/// <param name="FullMarker">Shown while the slot is full.</param>
/// <param name="Lantern">Flies to the launcher when the slot is fired.</param>
public sealed record FirecrackerSlot(Node Node, Sprite Fill, Node FullMarker, Node Lantern);
