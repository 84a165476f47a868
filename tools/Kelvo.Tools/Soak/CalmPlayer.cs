namespace Kelvo.Tools;

/// <summary>Heads for the next level and plays it. It never gives a level up, so where it gets nowhere there is no way on.</summary>
public sealed class CalmPlayer(HeadlessGame game, Random random, Visit visit, Audit audit)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    /// <summary>The buttons that lead on or out of a dialog, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["TutorialTap", "Agree", "Play", "PlayMain", "Next", "Resume", "Fill", "Close", "OK", "Collect", "No thanks", "Cancel", "Later"];

    /// <summary>Plays until the game has moved on, and then for a while longer.</summary>
    public void TakeTurn()
    {
        MoveOn();
        var end = visit.Played + TimeSpan.FromSeconds(random.Spread(0.5f, 150));
        while (visit.Played < end && MoveOn(mayStop: true))
        {
        }
    }

    /// <summary>Plays until a shot has left or another scene has come.</summary>
    /// <param name="mayStop">It may stop early, as a page opens, and then answers false.</param>
    /// <exception cref="TimeoutException">There is no way on.</exception>
    public bool MoveOn(bool mayStop = false)
    {
        var (milestones, limit) = (visit.Milestones, visit.Played + Patience);
        while (visit.Milestones == milestones)
        {
            if (visit.Played > limit)
                throw new TimeoutException($"No way on. Showing: {string.Join(" | ", game.Texts.Take(60))}");

            var page = popupcontroller.instance.currentPage;
            Act();
            audit.Check();
            if (mayStop && page != popupcontroller.instance.currentPage && random.Next(3) == 0)
                return false;
        }

        return !(mayStop && game.Scene != SceneNames.Game && random.Next(2) == 0);
    }

    private void Act()
    {
        if (game.App.QuitRequested)
            game.Restart();
        else if (game.App.Input.Phase is PointerPhase.Pressed or PointerPhase.Held)
            game.Release();
        else if (game.Scene != SceneNames.Game && popupcontroller.instance.currentPage == Pages.LiveShop && InitScript.Lifes == 0)
            WaitForALife();
        else if (CanAim())
            Shoot();
        else if (Choose([.. game.Reachable.OfType<Button>()]) is { } button)
            visit.Press(button);
        game.Run(random.Spread(0.05f, 0.6f));
    }

    private bool CanAim() => game.CanShoot && game.App.Input.ControlAt(game.PointerFor(Vector2.Zero)) is null;

    private void Shoot()
    {
        visit.Note("shoot");
        game.ShootAt(new Vector2(random.Between(-5, 5), 1));
    }

    private void WaitForALife()
    {
        visit.Note("come back in an hour");
        game.Restart(TimeSpan.FromHours(1));
    }

    private Button? Choose(List<Button> buttons)
    {
        Button? Named(string name) => buttons.Find(button => button.Node.Name == name);

        if (WaysOn.Select(Named).FirstOrDefault(button => button is not null) is { } wayOn)
            return wayOn;
        if (Named("MyLevel") is { } toMyLevel)
            return Named($"Level ({Math.Min(MapFace.current.LevelsWon + 1, MapFace.current.maxlevel)})") ?? LastLevel(buttons) ?? toMyLevel;
        return null;
    }

    /// <summary>Once every level is won, the map stands past the last one, and one of those in sight will do.</summary>
    private Button? LastLevel(List<Button> buttons)
    {
        if (MapFace.current.LevelsWon == MapFace.current.maxlevel)
            game.TurnWheel(Vector2.Zero, -3);
        return null;
    }
}
