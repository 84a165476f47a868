namespace Kelvo.Game;

/// <summary>The area that answers a step's main pointer.</summary>
public sealed class ItemTutorial(Rect area) : Button(area, () => Tutorial.Instance.ClickBtn());
