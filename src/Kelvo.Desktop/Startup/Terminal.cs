using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>Where the program says why it can't run: the terminal that started it, or on Windows, with none, a box.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;

    /// <summary>A windowed program on Windows has to ask for the terminal that started it.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    /// <summary>Tells the player something worth knowing that does not stop the game.</summary>
    public static void Note(string fact) => Console.Error.WriteLine(fact);

    public static unsafe void Report(string problem)
    {
        Console.Error.WriteLine(problem);
        if (OperatingSystem.IsWindows() && GetConsoleWindow() == 0)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, KelvoGame.Title, problem, null);
        }
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);

    [LibraryImport("kernel32")]
    private static partial nint GetConsoleWindow();
}
