namespace Kelvo.Game;

/// <summary>The parts of the wheel's prize popup. Its fanfare plays each time that it is shown.</summary>
public sealed record PrizePopup(Node Root, Sprite Picture, Label Amount, Node Fanfare, Sound Sound);
