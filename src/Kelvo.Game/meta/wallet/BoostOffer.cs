namespace Kelvo.Game;

/// <summary>How a booster is presented in a level, and its price there in gems.</summary>
public sealed record BoostOffer(Picture Icon, string Title, string Description, int Price);
