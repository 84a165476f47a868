namespace Kelvo.Game;

/// <summary>What a player shares.</summary>
public sealed record Story(string Link, string Title, string Description, string Picture, string Caption = "");
