using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>
/// Keeps what native libraries write to the error stream off the player's terminal. Sound libraries that find no card
/// print a screen of their own lines; these belong in the log.
/// </summary>
internal static partial class NativeErrors
{
    private const int ErrorStream = 2;

    /// <summary>Runs an action with the process's error stream led into the log, line by line.</summary>
    public static T IntoLog<T>(Log log, Func<T> action)
    {
        if (OperatingSystem.IsWindows()) return action();

        var path = Path.Combine(Path.GetTempPath(), $"kelvo-native-{Environment.ProcessId}-{Guid.NewGuid():N}.txt");
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite,
            bufferSize: 1, FileOptions.DeleteOnClose);
        var terminal = dup(ErrorStream);
        if (terminal < 0 || dup2((int)file.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
        {
            if (terminal >= 0) close(terminal);
            return action();
        }

        try
        {
            return action();
        }
        finally
        {
            dup2(terminal, ErrorStream);
            close(terminal);
            file.Position = 0;
            using var reader = new StreamReader(file, leaveOpen: true);
            while (reader.ReadLine() is { } line)
                if (line.Trim() != "") log.Debug(line);
        }
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
