namespace Kelvo.Engine;

/// <summary>The type of a stored value.</summary>
internal enum SettingKind { Int, Float, Text }

/// <summary>One stored value. A double holds every int and every float exactly.</summary>
internal readonly record struct Setting(SettingKind Kind, double Number = 0, string? Text = null);
