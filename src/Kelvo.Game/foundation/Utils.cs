namespace Kelvo.Game;

/// <summary>Forgiving readers of text.</summary>
public static class Utils
{
    /// <summary>The integer in a text, or 0 when it holds none.</summary>
    public static int GetInt(string num) => int.TryParse(num.Trim(), out var value) ? value : 0;
}
