namespace Kelvo.Game;

/// <summary>The game-over screen's animated icon, and what appears once it has played.</summary>
public sealed record GameOverScreen(Rig lose_icon, IReadOnlyList<Node> LateParts);
