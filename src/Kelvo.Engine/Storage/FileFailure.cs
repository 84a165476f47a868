namespace Kelvo.Engine;

/// <summary>Tells the file system's refusals from the program's own faults.</summary>
public static class FileFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
