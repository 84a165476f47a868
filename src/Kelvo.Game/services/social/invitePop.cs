namespace Kelvo.Game;

/// <summary>The list of friends to invite, with a check box for each and one for all.</summary>
public sealed class invitePop : Component
{
    public const float RowWidth = 818;
    public const float RowHeight = 105;

    private readonly List<inviteobj> rows = [];

    /// <summary>A row, which carries an <see cref="inviteobj"/>.</summary>
    public required Func<Node> Prefab { get; init; }

    public required Node groupfriends { get; init; }
    public required ScrollView scroller { get; init; }
    public required Toggle checkalltoggle { get; init; }

    /// <summary>Shows while there is nobody to invite.</summary>
    public required Node emptyNote { get; init; }

    public int count => rows.Count;

    /// <summary>The ids of the friends whose boxes are checked.</summary>
    public List<string> listIdchoose => [.. rows.Where(row => row.box.IsOn).Select(row => row.id)];

    /// <summary>Adds a friend, checked.</summary>
    public void CreateOBJ(string url, string name, string ID)
    {
        var node = Prefab().At(0, -(count + 0.5f) * RowHeight);
        var row = node.Get<inviteobj>();
        (row.url, row.id, row.name.Text, row.box.IsOn) = (url, ID, name, true);
        row.box.Changed += _ => checkingall();
        rows.Add(row);
        groupfriends.Add(node);
        Refresh();
    }

    public void Clear()
    {
        rows.ForEach(row => row.Node.DestroyNow());
        rows.Clear();
        Refresh();
    }

    public void checkall(bool b) => rows.ForEach(row => row.box.IsOn = b);

    /// <summary>Checks the box for all exactly when every row is checked.</summary>
    public void checkingall() => checkalltoggle.IsOn = rows.TrueForAll(row => row.box.IsOn);

    protected override void OnCreate() => checkalltoggle.Changed += checkall;

    protected override void OnShow() => Refresh();

    private void Refresh()
    {
        scroller.FitList(count * RowHeight);
        emptyNote.IsShown = count == 0;
        checkingall();
    }
}
