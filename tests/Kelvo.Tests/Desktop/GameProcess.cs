using System.Diagnostics;

namespace Kelvo.Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private long window;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        this.display = display;
        var program = Path.Combine(AppContext.BaseDirectory, "KelvoBubble.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public void WaitForWindow() => Eventually.True(() =>
    {
        if (process.HasExited) Assert.Fail($"The game ended with {process.ExitCode}: {errors.Result}");
        return long.TryParse(display!.Do("search --onlyvisible --name \"^Kelvo Bubble$\""), out window);
    });

    /// <summary>Clicks a pixel of the window with the display's mouse.</summary>
    public void Click(Vector2 pixel) => display!.Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");

    public void CloseWindow() => display!.Close(window);

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Eventually.True(() => process.HasExited);
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
