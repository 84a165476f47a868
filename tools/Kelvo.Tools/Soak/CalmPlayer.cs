namespace Kelvo.Tools;

/// <summary>Heads for the next level and plays it. It never quits one, so where it gets nowhere there is no way on.</summary>
public sealed partial class CalmPlayer(HeadlessGame game, Random random, Visit visit, Audit audit)
{
    private const string ToMyLevel = "MyLevel";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    /// <summary>The buttons that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["TutorialTap", "Agree", "Play", "PlayMain", "Next", "Try again", "Resume", "Fill"];

    /// <summary>The buttons that close a page or a dialog.</summary>
    private static readonly string[] WaysOut = ["Close", "OK", "Collect", "No thanks", "Cancel", "Later"];

    private readonly string[] waysOut = [.. WaysOut.OrderBy(_ => random.Next())];
    private (mainscript Level, Bot Bot)? hired;

    /// <summary>The share of its moves that the bot chooses; the others are shots in any direction.</summary>
    public float Skill { get; init; }

    /// <summary>The share of its choices in which it goes back to a level that it has won.</summary>
    public float Nostalgia { get; init; }

    private static string Page => popupcontroller.instance.currentPage;

    private static bool IsAllWon => MapFace.current.LevelsWon == MapFace.current.maxlevel;

    /// <summary>The moments when this changes are the ones most worth disturbing.</summary>
    private (string, string, GameState, bool, bool) Situation => game.Scene == SceneNames.Game
        ? (game.Scene, Page, GamePlay.GameStatus, LevelData.LimitAmount <= 2, BabiesLeft <= 1)
        : (game.Scene, Page, default, false, false);

    private static float BabiesLeft => LevelData.target_num - mainscript.Instance.TargetCounter2;

    private bool CanAim => game.Scene == SceneNames.Game && (game.CanShoot || GamePlay.GameStatus == GameState.Tutorial)
        && game.App.Input.ControlAt(Vector2.Zero) is null && game.FindFirstControl(WaysOn) is null;

    /// <summary>Plays until the game has moved on, and then for a while longer or until something new has just begun.</summary>
    public void TakeTurn()
    {
        MoveOn();
        var end = visit.Played + TimeSpan.FromSeconds(random.Spread(0.5f, game.Scene == SceneNames.Game ? 300 : 10));
        var seen = Situation;
        PlayUntil(() =>
        {
            var isNew = seen != Situation;
            seen = Situation;
            return visit.Played > end || (isNew && random.Next(5) == 0);
        });
    }

    /// <summary>Plays until a shot has left or another scene has come.</summary>
    public void MoveOn()
    {
        var milestones = visit.Milestones;
        PlayUntil(() => visit.Milestones > milestones);
    }

    /// <summary>Gets into a level, and plays until some shots have left or the level is over.</summary>
    public void FireShots(int count)
    {
        PlayUntil(() => game.Scene == SceneNames.Game);
        var milestones = visit.Milestones;
        PlayUntil(() => visit.Milestones >= milestones + count || Page is Pages.MenuComplete or Pages.MenuGameOver);
    }

    /// <exception cref="TimeoutException">There is no way on.</exception>
    public void PlayUntil(Func<bool> done, Action? beforeEachDeed = null)
    {
        var (milestones, since) = (visit.Milestones, visit.Played);
        while (!done())
        {
            if (visit.Milestones != milestones)
                (milestones, since) = (visit.Milestones, visit.Played);
            if (visit.Played - since > Patience)
                throw new TimeoutException($"No way on from the page \"{Page}\" of the scene \"{game.Scene}\".");

            beforeEachDeed?.Invoke();
            Act();
            audit.Check();
        }
    }

    private void Act()
    {
        if (game.App.QuitRequested)
            game.Restart();
        else if (game.App.Input.Phase is PointerPhase.Pressed or PointerPhase.Held)
            game.Release();
        else if (game.Scene != SceneNames.Game && Page == Pages.LiveShop && InitScript.Lifes == 0)
            WaitForALife();
        else if (CanAim)
            Shoot();
        else if (Choose() is { } button)
            visit.Press(button);
        game.Run(random.Spread(0.05f, game.Scene == SceneNames.Map ? 4 : 0.6f));
    }

    private void Shoot()
    {
        // A bot remembers its level's controls, so each level gets its own.
        if (hired is not var (level, bot) || level != mainscript.Instance)
            hired = (mainscript.Instance, bot = new Bot(game, random.Next()));

        var move = random.NextSingle() < Skill ? bot.Think() : null;
        visit.Note($"{move?.ToString() ?? "shoot anywhere"}");
        game.ClickAt(move is null ? game.PointerFor(new Vector2(random.Between(-5, 5), 1)) : bot.PointOf(move));
    }

    private void WaitForALife()
    {
        visit.Note("come back in an hour");
        game.Restart(TimeSpan.FromHours(1));
    }

    private Control? Choose()
    {
        var wayOn = game.FindFirstControl([.. WaysOn, .. waysOut, ToMyLevel]);
        var looksBack = random.NextSingle() < Nostalgia;
        return wayOn?.Node.Name switch
        {
            "Next" when looksBack => game.FindFirstControl("Replay"),
            ToMyLevel when looksBack || IsAllWon => AnyLevel(),
            ToMyLevel => game.FindFirstControl($"Level ({MapFace.current.LevelsWon + 1})") ?? wayOn,
            _ => wayOn,
        };
    }

    private Control? AnyLevel()
    {
        var scroller = MapFace.current.scroller;
        game.TurnWheel(Vector2.Zero, scroller.Offset > (scroller.Least + scroller.Most) / 2 ? 5 : -5);
        game.Run(1);
        return game.Reachable.Where(IsLevelButton).MinBy(_ => random.Next());
    }

    private static bool IsLevelButton(Control control) => control.Node.FindAbove<Level>() is not null;
}
