/*
 * Starts the game as a process of its own, on a virtual display or on none, and judges it from
 * outside by its exit code, its two output streams and the files in its data folder. The consent
 * tests first play the first screen in a headless game to learn where the button lies, then click
 * that pixel in the real window. xUnit makes a new instance for each test, so each has a data
 * folder to itself.
 */
using System.Diagnostics;

namespace Kelvo.Tests;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// The headless and the real game both get this size; a pixel found in one holds in the other
    /// only while they agree.
    /// </summary>
    private const int Width = 450;
    private const int Height = 800;

    private readonly TempFolder folder = new();

    private string[] Arguments => ["--data-dir", folder.Path, "--size", $"{Width}x{Height}"];

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void Consent_given_with_the_mouse_is_saved_without_OpenGL() => GiveConsent(withOpenGl: false, "auto", "the CPU");

    [WindowFact]
    public void Consent_given_with_the_mouse_is_saved_on_OpenGL() => GiveConsent(withOpenGl: true, "gl", "OpenGL");

    [WindowFact]
    public void A_second_copy_says_so_and_leaves_the_folder_alone()
    {
        // The test holds the lock itself and so plays the first copy; the process it starts is the
        // second.
        using var firstCopy = DataFolderLock.TryAcquire(folder.Path);

        Assert.Contains("already running", Assert.Single(Refusal(Arguments)));
        Assert.Equal([folder["lock"]], Directory.GetFiles(folder.Path));
    }

    [WindowFact]
    public void No_display_is_one_clear_line() => Assert.Contains("needs a display", Assert.Single(Refusal(Arguments)));

    [WindowFact]
    public void A_wrong_option_is_named_and_followed_by_the_usage()
    {
        using var game = new GameProcess(display: null, "--size", "0x0");
        // There is no display either, yet the complaint must be about the option, so options have
        // to be checked before a display is sought.
        var (exitCode, output, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith("--size takes", errors);
        Assert.Contains("Usage:", output);
    }

    [WindowFact]
    public void Without_a_sound_card_the_terminal_gets_one_line_and_the_log_the_library_lines()
    {
        using var display = new VirtualDisplay(withOpenGl: false);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "KelvoBubble.dll"), .. Arguments]);
        // Set before GameProcess gets the start info, as its constructor puts in the dummy driver
        // only where none is named yet.
        start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        start.Environment["ALSA_CARD"] = "NoSuchCard";
        using var game = new GameProcess(display, start);
        game.WaitForWindow();
        game.CloseWindow();
        var (exitCode, output, errors) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Equal("", output);
        Assert.Equal("No sound: no audio device could be opened.", errors.Trim());
        Assert.Contains(" Warning No sound: ", File.ReadAllText(folder["log.txt"]));
    }

    /// <summary>
    /// Trimming takes off the last line break, so a one-line message splits into just one element
    /// and passes the callers' Assert.Single.
    /// </summary>
    private static string[] Refusal(string[] arguments)
    {
        using var game = new GameProcess(display: null, arguments);
        var (exitCode, _, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        return errors.Trim().Split('\n');
    }

    /// <summary>Where the consent button lies in the window, as the same game without a window has it.</summary>
    private static Vector2 ConsentButton()
    {
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = new(Width, Height) });
        game.Run(2);
        // Copied to a list first, as a click may change which controls can be reached while the
        // loop still runs.
        foreach (var point in game.Reachable.Select(control => control.Centre).ToList())
        {
            game.ClickAt(point);
            if (game.Settings.Has("AgreePolicy"))
                return Vector2.Transform(point, game.App.View.WorldToWindow(new(Width, Height)));
        }
        throw new InvalidOperationException("No button of the first screen gives consent.");
    }

    private void GiveConsent(bool withOpenGl, string renderer, string expectedPresenter)
    {
        var button = ConsentButton();
        using var display = new VirtualDisplay(withOpenGl);
        using var game = new GameProcess(display, [.. Arguments, "--renderer", renderer]);
        game.WaitForWindow();

        // The panel springs in first, and on a busy machine that may take any time.
        Eventually.True(() =>
        {
            // A click that came too early leaves no save within three seconds; the false result
            // then makes the next try click again.
            game.Click(button);
            return SpinWait.SpinUntil(() => SavedConsent() is not null, TimeSpan.FromSeconds(3));
        });
        game.CloseWindow();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Equal(1, SavedConsent());
        var log = File.ReadAllText(folder["log.txt"]);
        Assert.Contains($"Drawing with {expectedPresenter}", log);
        Assert.DoesNotMatch(@"(?m)^\S+ Error", log);
    }

    private int? SavedConsent() => GameProcess.Saved(folder, "AgreePolicy");
}
