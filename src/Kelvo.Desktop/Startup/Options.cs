/*
 * Run declares the options, parses the arguments and, if they are valid, hands them as one Options
 * record to the play callback, whose result becomes the exit code. ParseSize and ParseServer check
 * their values during parsing, so a bad one is reported before a folder, log or window is touched.
 * Options left out stay null where a later stage picks the value: GameWindow the size, Launcher
 * the seed and Online the server.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Kelvo.Desktop;

/// <summary>How frames reach the window.</summary>
internal enum RendererChoice { Auto, Gl, Cpu }

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, Size? WindowSize, int? Seed, RendererChoice Renderer, string? Server)
{
    /// <summary>
    /// GameWindow also sets this as the window's minimum size, so dragging can't go below what
    /// --size accepts.
    /// </summary>
    public const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>Runs <paramref name="play"/> with the options given, or prints usage. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => new(DefaultDataFolder()),
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The window's size, such as 540x960; it fits the display by default",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes the game's luck repeatable", HelpName = "N" };
        var renderer = new Option<RendererChoice>("--renderer")
        {
            Description = "Draws with OpenGL or on the CPU; auto takes OpenGL where there is a graphics card",
            HelpName = "auto|gl|cpu",
        };
        var server = new Option<string>("--server")
        {
            Description = "Joins a shared server instead of running one inside the game",
            HelpName = "URL",
            CustomParser = ParseServer,
        };

        var command = new RootCommand("Kelvo Bubble, a bubble shooter.") { folder, size, seed, renderer, server };
        command.SetAction(given => play(new(
            given.GetRequiredValue(folder).FullName, given.GetValue(size), given.GetValue(seed), given.GetValue(renderer),
            given.GetValue(server))));
        // With the library's handler off, an exception that escapes play reaches the runtime
        // instead of being turned into a printed message and exit code here.
        return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Without DoNotVerify, a folder that doesn't exist yet would yield no path, and the data would
    /// end up relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "KelvoBubble");

    private static string? ParseServer(ArgumentResult argument)
    {
        // AbsoluteUri is a normalised form: a host in capitals or a missing final slash makes no
        // difference. Online names the token file after a hash of this text, so such spellings
        // share one sign-in.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && Web.IsSafe(url)) return url.AbsoluteUri;
        argument.AddError("--server takes an https address, or an http one on this machine.");
        return null;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        // The pattern needs exactly two parts, so 540 and 1x2x3 fail, as does 179x960 by its
        // range; 180 and 8192 themselves pass.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= SmallestSide and <= LargestSide
            && int.TryParse(down, out var height) && height is >= SmallestSide and <= LargestSide) return new(width, height);
        // The added error keeps the command's action from running, so the null returned next never
        // reaches play as a size left out.
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }
}
