/*
 * Play claims the data folder, opens the log and turns every failure of Run into a message and
 * exit code 1. Run builds the server, window, speaker and renderer, starts the game on top of them
 * and stays in GameLoop until the player quits. When an exception reaches Play, Run's using
 * declarations have already closed what was open.
 */
namespace Kelvo.Desktop;

/// <summary>Puts the game on this machine's data folder, window and audio device, and runs it.</summary>
internal static class Launcher
{
    /// <summary>Plays until the window closes. Returns the exit code.</summary>
    public static int Play(Options options)
    {
        // The lock comes before the log, because LogFile.Open moves the existing log aside and
        // would do so to that of a game still running on this folder.
        using var folderLock = DataFolderLock.TryAcquire(options.DataFolder);
        if (folderLock is null) return Fail($"{KelvoGame.Title} is already running on {options.DataFolder}.");

        var log = new Log(LogFile.Open(options.DataFolder));
        try
        {
            Run(options, log);
            return 0;
        }
        catch (StartupException refusal)
        {
            log.Warning(refusal.Message);
            return Fail(refusal.Message);
        }
        catch (Exception failure)
        {
            // The log gets the whole exception, the player only the message of its innermost
            // cause.
            log.Error(failure);
            return Fail($"{KelvoGame.Title} has stopped: {failure.GetBaseException().Message}");
        }
    }

    private static void Run(Options options, Log log)
    {
        MemoryKeeper.ShareHeaps();
        var startingWork = Task.WhenAll(Rehearsal.Start(), Picture.ReadAllAhead());
        var icon = new WindowIcon();
        using var online = new Online(options, log);
        using var window = new GameWindow(options.WindowSize, options.Renderer, icon);
        // Disposal runs in reverse order, so the audio stream is destroyed before the window's
        // Dispose calls SDL_Quit. Keep the speaker below the window.
        using var speaker = new Speaker(log);
        using var renderer = new Renderer(bakeInBackground: true);
        // A seed drawn here is logged below, so that the same luck can be had again with --seed.
        var seed = options.Seed ?? Random.Shared.Next();
        log.Debug($"Drawing with {window.Presenter.Description}; seed {seed}.");

        using var app = KelvoGame.Start(new AppOptions
        {
            Seed = seed,
            Time = new SystemTime(),
            WindowSize = new(window.PixelSize.Width, window.PixelSize.Height),
            Log = log,
            Settings = SettingsStore.Open(options.DataFolder, log),
            Mixer = speaker.Mixer,
            Device = new Device(log, link => OpenInBrowser(link, log)),
        });
        RunState.Set(online.Settings);
        new GameLoop(app, window, renderer, speaker, new MemoryKeeper(app, startingWork)).Run();
    }

    private static bool OpenInBrowser(Uri link, Log log)
    {
        if (SDL_OpenURL(link.AbsoluteUri)) return true;
        log.Warning($"The browser can't be opened: {SDL_GetError()}");
        return false;
    }

    private static int Fail(string problem)
    {
        Terminal.Report(problem);
        return 1;
    }
}
