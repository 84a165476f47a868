namespace Kelvo.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>The system's error for a file that another process has locked.</summary>
    private static int LockedError =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Takes the folder, or gives null when another copy has it. One that can't be written needs no guard.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return failure.HResult == LockedError ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
