using System.Text.RegularExpressions;

namespace Kelvo.Tools;

/// <summary>Follows one game frame by frame, and tells <see cref="Reach"/> what it sees.</summary>
public sealed partial class Visit
{
    private readonly HeadlessGame game;
    private readonly Reach reach;
    private readonly Reach.Tally pressed = new();
    private Adverts? adverts;
    private Node? scene;
    private string page = "";
    private GameState state;
    private ball? shot;
    private long? spins;
    private long frames;

    public Visit(HeadlessGame game, Reach reach)
    {
        (this.game, this.reach) = (game, reach);
        game.Stepped += Look;
    }

    /// <summary>Game time, without the time spent away.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)frames / GameTime.FramesPerSecond);

    /// <summary>Grows whenever the game has moved on: with every new scene and every shot.</summary>
    public int Milestones { get; private set; }

    public void Count(string happened) => reach.Events.Count(happened);

    /// <summary>Writes a line into the game's log, which is shown with a failure.</summary>
    public void Note(string deed) => game.App.Log.Debug(
        $"> {Played:mm\\:ss\\.ff} {game.Scene}/{page}{(game.Scene == SceneNames.Game ? $" ({state})" : "")}: {deed}");

    /// <summary>How often this run has pressed a control, or others like it.</summary>
    public int TimesPressed(Control control) => pressed[NameOf(control)];

    public void Press(Control control)
    {
        var name = NameOf(control);
        Note($"press {name}");
        pressed.Count(name);
        if (control is Button)
            reach.Buttons.Count(name);
        game.ClickAt(control.Centre);
    }

    /// <summary>A control's name without numbers, after that of the page or bar that it is on.</summary>
    private static string NameOf(Control control)
    {
        var holder = control.Node;
        while (holder.Parent is { } parent && parent.Find<Canvas>() is null && parent.Name != "Scene")
            holder = parent;
        return Numbers().Replace($"{holder.Name}/{control.Node.Name}", "#");
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    private void Look()
    {
        frames++;
        reach.AddFrame();
        if (adverts != Adverts.Current)
            (adverts = Adverts.Current).Reported += CountVideo;
        if (scene != game.App.Scenes.Root)
            Arrive();
        if (page != popupcontroller.instance.currentPage)
            reach.Pages.Count(page = popupcontroller.instance.currentPage);
        if (ConfigManager.instance.TimesSpin == spins + 1)
            Count("spins");
        spins = ConfigManager.instance.TimesSpin;
        if (game.Scene == SceneNames.Game)
            LookAtLevel();
    }

    private void Arrive()
    {
        scene = game.App.Scenes.Root;
        Milestones++;
        popupcontroller.instance.pages.ForEach(known => reach.Pages.Expect(known.name));
        foreach (var button in scene.AllBelow<Button>())
            reach.Buttons.Expect(NameOf(button));
        if (game.Scene != SceneNames.Game)
            return;

        Note($"level {game_controller.current.current_level}");
        reach.Levels.Count($"{game_controller.current.current_level}");
    }

    private void LookAtLevel()
    {
        if (state != GamePlay.GameStatus && GamePlay.GameStatus is GameState.Win or GameState.GameOver)
            Count(GamePlay.GameStatus == GameState.Win ? "wins" : "losses");
        state = GamePlay.GameStatus;
        if (mainscript.Instance.newBall is not { } flying || flying == shot)
            return;

        shot = flying;
        Milestones++;
        Count("shots");
    }

    private void CountVideo(AdvertReport report)
    {
        if (report.Event is AdvertEvent.VideoStarted or AdvertEvent.VideoRewarded)
            Count(report.Event == AdvertEvent.VideoStarted ? "videos begun" : "videos rewarded");
    }
}
