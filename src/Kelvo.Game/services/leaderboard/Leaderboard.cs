namespace Kelvo.Game;

/// <summary>The panel of the twenty best players and the player's own entry, or a prompt to sign in.</summary>
public sealed class Leaderboard : Component
{
    public const float RowHeight = 150;

    internal const string FailedLine = "Error Retrieving Leaderboard Data...";
    internal const string FoundLine = "Found Leaderboard Data...";

    private const int RowsShown = 20;
    private const float SecondsAfterSignIn = 3;

    private int num_entry;
    private bool asking;

    /// <summary>The row for a place, from 0; it carries a <see cref="LeaderboardEntry"/>.</summary>
    public required Func<int, Node> LB_Prefab { get; init; }

    public required Node leaderboardGrid { get; init; }
    public required ScrollView scroller { get; init; }

    /// <summary>The row above the list, which is blank until the player has an entry.</summary>
    public required LeaderboardEntry myEntry { get; init; }

    /// <summary>Stands in the list's place while it has no rows.</summary>
    public required Label status { get; init; }

    public required Node Logined { get; init; }
    public required Node notLogin { get; init; }

    /// <summary>The scene's social component.</summary>
    public required SocialController FBobj { get; init; }

    /// <summary>Signs in, and fills the panel once the player's scores have had time to arrive.</summary>
    public void LoginFB()
    {
        FBobj.setInit();
        After(SecondsAfterSignIn, initleaderboard);
    }

    public void initleaderboard()
    {
        if (!Social.Current.IsLoggedIn)
            return;

        GetLeaderboard();
        GetMyInfo();
    }

    /// <summary>Loads the list, once for the panel.</summary>
    public void GetLeaderboard()
    {
        if (num_entry > 0 || asking)
            return;

        asking = true;
        LeaderboardService.GetBest(RowsShown, this.WhileAlive<IReadOnlyList<Standing>?>(Fill));
    }

    public void GetMyInfo() => LeaderboardService.GetOwn(this.WhileAlive<Standing?>(myEntry.Show));

    protected override void OnShow()
    {
        if (num_entry == 0)
            status.Text = "Loading...";
        ChooseView();
        initleaderboard();
    }

    protected override void OnFrame() => ChooseView();

    private void ChooseView() => (Logined.IsShown, notLogin.IsShown) = (Social.Current.IsLoggedIn, !Social.Current.IsLoggedIn);

    private void Fill(IReadOnlyList<Standing>? entries)
    {
        asking = false;
        Log.Debug(entries is null ? FailedLine : FoundLine);
        status.Text = entries switch
        {
            null => "The leaderboard can't be reached.",
            [] => "No scores yet.",
            _ => "",
        };
        foreach (var entry in entries ?? [])
        {
            var row = LB_Prefab(num_entry).At(0, -(num_entry + 0.5f) * RowHeight);
            num_entry++;
            leaderboardGrid.Add(row);
            row.FindBelow<LeaderboardEntry>()!.Show(entry);
        }

        scroller.FitList(num_entry * RowHeight);
    }
}
