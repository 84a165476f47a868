namespace Kelvo.Tools;

// Looking round the pages of the title screen and the map.
public sealed partial class CalmPlayer
{
    /// <summary>Buttons that browsing leaves alone, as they lead out of the scene.</summary>
    private static readonly string[] Exits = ["Play", "PlayMain", "Together", "Main menu", "Quit game", "Sign out"];

    /// <summary>Nothing covers the title screen or the map.</summary>
    private bool IsUncovered => game.FindFirstControl("Together", ToMyLevel) is not null;

    /// <summary>The buttons in reach that lead further in.</summary>
    private IEnumerable<Button> Doors => game.Reachable.OfType<Button>().Where(button =>
        !Exits.Contains(button.Node.Name) && !WaysOut.Contains(button.Node.Name) && !IsLevelButton(button));

    /// <summary>Opens each thing that the title screen or the map offers, and tries a few of its buttons.</summary>
    /// <param name="only">The name of the one button to follow.</param>
    public void Browse(Action? onEachPage = null, string? only = null, int tries = 3)
    {
        var scene = game.App.Scenes.Root;
        CloseEverything();
        foreach (var door in Doors.Where(door => only is null || door.Node.Name == only).ToList())
        {
            if (scene != game.App.Scenes.Root || game.App.QuitRequested)
                return;

            Try(door);
            onEachPage?.Invoke();
            for (var left = tries; left > 0 && !IsUncovered; left--)
                Try(Doors.MinBy(_ => random.Next()));
            CloseEverything();
        }
    }

    /// <summary>Waits on the title screen or the map until nothing covers it, closing whatever does.</summary>
    public void CloseEverything()
    {
        for (var limit = visit.Played + Patience; visit.Played < limit; game.Run(0.4f))
        {
            if (IsUncovered || game.Scene == SceneNames.Game)
                return;
            if (game.FindFirstControl(["Agree", .. waysOut]) is { } wayOut)
                visit.Press(wayOut);
        }

        throw new TimeoutException("A page can't be closed.");
    }

    /// <summary>Signs in from the title screen, or tries to.</summary>
    public void SignIn()
    {
        game.Run(1);
        CloseEverything();
        game.Click("Sign in");
        game.SignIn(BusyServer.Players[^1].Name);
    }

    private void Try(Button? button)
    {
        if (button is { CanAnswer: true })
            visit.Press(button);
        game.Run(0.6f);
        audit.Check();
    }
}
