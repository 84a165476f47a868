using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kelvo.Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private long window;

    /// <summary>Starts the build that lies beside the tests.</summary>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display, new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "KelvoBubble.dll"), .. arguments]))
    {
    }

    public GameProcess(VirtualDisplay? display, ProcessStartInfo start)
    {
        this.display = display;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>A number in the save that a game has written to a data folder.</summary>
    public static int? Saved(TempFolder folder, string key)
    {
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(folder["settings.json"]))![key];
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void WaitForWindow() => Eventually.True(() =>
    {
        if (process.HasExited) Assert.Fail($"The game ended with {process.ExitCode}: {errors.Result}");
        return long.TryParse(display!.Do("search --onlyvisible --name \"^Kelvo Bubble$\""), out window);
    });

    /// <summary>Clicks a pixel of the window with the display's mouse.</summary>
    public void Click(Vector2 pixel) => display!.Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");

    /// <summary>The colours, red, green and blue from 0 to 255, that some pixels of the window have now.</summary>
    public Vector3[] Look(IEnumerable<Vector2> pixels)
    {
        display!.Do($"windowmove {window} 0 0");
        return display.ColoursAt(pixels);
    }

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
