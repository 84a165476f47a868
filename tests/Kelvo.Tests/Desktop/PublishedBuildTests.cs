using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvo.Tests;

public sealed class PublishedBuildTests
{
    /// <summary>A player who goes by colour alone can lose, and then starts over.</summary>
    private const int Attempts = 3;

    private const int LooksPerAttempt = 90;

    /// <summary>Two pixels this near in colour show the same thing.</summary>
    private const float SameColour = 70;

    private static readonly Vector2 WindowSize = new(450, 800);

    [WindowFact]
    public void A_new_player_wins_level_1_with_the_mouse_in_the_published_build()
    {
        using var build = new TempFolder();
        Publish(build.Path);
        var spots = Spots.Find();

        Assert.True(
            Enumerable.Range(0, Attempts).Any(attempt => Wins(build, spots, new Random(attempt))),
            "Level 1 was never won.");
    }

    private static void Publish(string folder)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
            root = root.Parent!;
        string[] arguments = ["publish", "src/Kelvo.Desktop", "-r", RuntimeInformation.RuntimeIdentifier, "-o", folder];

        // A build server that stayed behind would keep the output open.
        using var publish = Process.Start(new ProcessStartInfo("dotnet", [.. arguments, "--disable-build-servers"])
        {
            WorkingDirectory = root.FullName,
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, output);
    }

    private static bool Wins(TempFolder build, Spots spots, Random random)
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        string[] arguments = ["--data-dir", data.Path, "--size", $"{WindowSize.X}x{WindowSize.Y}"];
        using var game = new GameProcess(
            display, new ProcessStartInfo(build["KelvoBubble"], arguments) { WorkingDirectory = data.Path });
        game.WaitForWindow();

        // Nothing here knows how far the game has come, but for what it saves and shows. A click that is too early is lost.
        for (var look = 0; look < LooksPerAttempt && !IsWon(); look++)
        {
            game.Click(GameProcess.Saved(data, "AgreePolicy") is null ? spots.Agree
                : GameProcess.Saved(data, "Lifes") is null or 5 ? spots.Play
                : NextClickInLevel(game, spots, random));
            Thread.Sleep(2000);
        }

        game.CloseWindow();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotMatch(@"(?m)^\S+ Error", File.ReadAllText(data["log.txt"]));
        return IsWon();

        bool IsWon() => GameProcess.Saved(data, SettingKeys.Stars(1)) > 0;
    }

    /// <summary>The instruction's button while it shows; then one of the lowest bubbles that look like the launcher's.</summary>
    private static Vector2 NextClickInLevel(GameProcess game, Spots spots, Random random)
    {
        var colours = game.Look([.. spots.Cells.Select(cell => cell.Seen), spots.Launcher, spots.Instruction]);
        if (Vector3.Distance(colours[^1], spots.InstructionColour) < SameColour)
            return spots.Instruction;

        var matches = spots.Cells.Where((_, i) => Vector3.Distance(colours[i], colours[^2]) < SameColour).TakeLast(3).ToList();
        return random.Pick(matches.Count > 0 ? matches : spots.Cells).Aim;
    }

    /// <summary>Where things lie in the window, as the same game without a window has them. The cells run from the top.</summary>
    private sealed record Spots(
        Vector2 Agree, Vector2 Play, Vector2 Instruction, Vector3 InstructionColour, Vector2 Launcher, List<Cell> Cells)
    {
        /// <summary>From a button's centre to where it shows its colour, clear of its text.</summary>
        private static readonly Vector2 ButtonFace = new(1, 0);

        /// <summary>From a bubble's centre to where it shows its colour, clear of its emblem and its shine.</summary>
        private static readonly Vector2 BubbleFace = new(0.23f, 0);

        public static Spots Find()
        {
            using var game = new HeadlessGame(new HeadlessOptions { WindowSize = WindowSize });
            var agree = Await("Agree");
            game.Click("Agree");
            var play = Await("Play");
            game.Click("Play");
            game.RunUntilScene(SceneNames.Game);
            var instruction = Pixel(Await("Play") + ButtonFace);
            using var frame = game.Capture();
            using var pixels = frame.PeekPixels();
            var colour = pixels.GetPixelColor((int)instruction.X, (int)instruction.Y);
            var cells = creatorBall.Instance.CellsBetween(0, game.App.View.World.Top)
                .Select(cell => new Cell(Pixel(cell.Position + BubbleFace), Pixel(game.PointerFor(cell.Position))));
            var launcher = Pixel(mainscript.Instance.boxCatapult.Node.Position + BubbleFace);
            return new Spots(
                Pixel(agree), Pixel(play), instruction, new(colour.Red, colour.Green, colour.Blue), launcher, [.. cells]);

            Vector2 Pixel(Vector2 world) => Vector2.Transform(world, game.App.View.WorldToWindow(WindowSize));

            Vector2 Await(string button)
            {
                game.RunUntil(() => game.FindControl(button) is not null);
                game.Run(1);
                return game.FindControl(button)!.Centre;
            }
        }
    }

    /// <summary>Where a cell's bubble shows its colour, and where to click to shoot at it.</summary>
    private sealed record Cell(Vector2 Seen, Vector2 Aim);
}
