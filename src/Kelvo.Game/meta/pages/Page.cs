namespace Kelvo.Game;

/// <summary>A named set of panels. "?" before a panel's name leaves that panel as the page finds it.</summary>
public readonly record struct Page(string name, string[] panels)
{
    public const string Untouched = "?";
}
