namespace Kelvo.Game;

/// <summary>The parts of one chest's panel on the mission screen.</summary>
public sealed record MissionChest(Slider Bar, Label Count, Node Claim, Node Waiting, Node Claimed);
