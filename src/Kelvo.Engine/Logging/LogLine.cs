namespace Kelvo.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Debug, Warning, Error }

/// <summary>One entry of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
