namespace Kelvo.Game;

/// <summary>The marks on one skin's card in the shop; one of the first four shows.</summary>
/// <param name="Worn">The hero wears it.</param>
/// <param name="Owned">It is owned, but not worn.</param>
/// <param name="ForSale">The player can buy it.</param>
/// <param name="TooDear">The player has too few gems for it.</param>
/// <param name="Chosen">It stands on the stage.</param>
public sealed record SkinItem(Node Worn, Node Owned, Node ForSale, Node TooDear, Node Chosen);
