namespace Kelvo.Game;

/// <summary>The map's controller: it shows how far the player has come, and leads on to the next level.</summary>
public sealed partial class MapFace : Component
{
    /// <summary>Where the avatar stands from a button's node: this far toward the centre line, and up.</summary>
    public static readonly Vector2 AvatarOffset = new(100, 50);

    /// <summary>Where the boss waits from a gate's node.</summary>
    public static readonly Vector2 BossOffset = new(-200, 100);

    /// <summary>The map is scrolled to a section when its gate stands this high above the map's parent.</summary>
    public const float GateHeightAtRest = 500;

    private int numRate;

    public static MapFace current => Published.Get<MapFace>();

    /// <summary>The player's avatar on the map.</summary>
    public required Node myAvata { get; init; }

    /// <summary>The content that scrolls.</summary>
    public required Node GroupMap { get; init; }

    /// <summary>Child 0 is the boss; child g is the gate after 10 g levels.</summary>
    public required Node GroupGate { get; init; }

    /// <summary>Child i is the button of level i + 1.</summary>
    public required Node GroupsLevel { get; init; }

    public required ScrollView scroller { get; init; }
    public required Node loadingScene { get; init; }
    public required Node panel_cheat { get; init; }
    public required InputField inputlevel { get; init; }
    public required Label ver { get; init; }

    public required FormWatchAds formWatchAds { get; init; }

    /// <summary>Tells the player that a level's file is damaged.</summary>
    public required Action ShowBadLevelNotice { get; init; }

    /// <summary>An offer of another game waits to be shown.</summary>
    public bool push_state { get; set; }

    /// <summary>The last level.</summary>
    public int maxlevel => Game.maxlevel - 1;

    /// <summary>The levels won as this visit began.</summary>
    public int LevelsWon { get; private set; }

    public int GatesPassed => LevelsWon / game_controller.LevelsPerGate;

    /// <summary>The section that the player stands in: past the last level there is none to go on to.</summary>
    private int SectionReached => Math.Min(GatesPassed, (maxlevel - 1) / game_controller.LevelsPerGate);

    /// <summary>The button of the level to play next, or of the last level once all are won.</summary>
    private int NextButton => Math.Min(LevelsWon, maxlevel - 1);

    private static game_controller Game => game_controller.current;

    private Node Boss => GroupGate.Children[0];

    /// <summary>The player has won a section's last level and not yet seen its gate break.</summary>
    private bool GateIsDue => LevelsWon > 0 && AtSectionStart && !Settings.GetFlag(SettingKeys.Gate(GatesPassed));

    private bool AtSectionStart => LevelsWon % game_controller.LevelsPerGate == 0;

    /// <summary>Opens the start page of a won level or the next one. Progress is a count, so no level may be skipped.</summary>
    public bool TryOpenLevel(int level)
    {
        if (level < 1 || level > LevelsWon + 1)
            return false;

        if (level > maxlevel)
        {
            popupcontroller.instance.ShowPage(Pages.ComingSoon);
            return true;
        }

        Game.current_level = level;
        if (!InitScript.Instance.OnLevelClicked(level))
            ShowBadLevelNotice();
        return true;
    }

    /// <summary>Scrolls to the section behind a number of gates, skipping all but the last stretch of a long way.</summary>
    public void jumptomap(int map)
    {
        const float LastStretch = 700;
        var from = scroller.Offset;
        setMap_Pos(map);
        var target = GroupMap.LocalPosition;
        scroller.Offset = Math.Clamp(from, target.Y - LastStretch, target.Y + LastStretch);
        GroupMap.MoveLocalTo(target, 0.4f, Ease.OutQuad);
    }

    public void jumptomylevel() => jumptomap(SectionReached);

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart()
    {
        ver.Text = App.Device.Version;
        panel_cheat.IsShown = PartnerControl.instance.devMode;
        SoundBase.Instance.playmusicmenu();
        numRate = Settings.AddCount(SettingKeys.MapVisits, 1);
        BuildMap();
    }

    private void BuildMap()
    {
        LevelsWon = Math.Min(Game.level_active, maxlevel);
        var justWon = Game.win;
        Game.win = false;
        Log.Debug(justWon ? "MapWin" : "NotWin");
        if (justWon)
            Game.current_level = Math.Min(Game.current_level + 1, maxlevel);
        else if (LevelsWon == maxlevel)
            popupcontroller.instance.ShowPage(Pages.ComingSoon);

        UncoverButtons();
        myAvata.LocalPosition = AvatarPlace(Math.Max(LevelsWon - 1, 0));

        // A gate about to break is worth watching, so the map and the boss stay with it.
        var section = GateIsDue ? GatesPassed - 1 : GatesPassed;
        setMap_Pos(Math.Min(section, SectionReached));
        setBoss_pos(section);
        Run(LevelsWon == 0 ? showloading() : movelevel(justWon));
    }

    private void UncoverButtons()
    {
        for (var i = 0; i < Math.Min((GatesPassed + 1) * game_controller.LevelsPerGate, maxlevel); i++)
        {
            var button = GroupsLevel.Children[i].Get<Level>();
            button.unlock_level();
            if (i <= LevelsWon)
                button.Active_Lable();
            if (i < LevelsWon)
                button.active_level();
            if (i == LevelsWon)
                button.MarkCurrent();
        }
    }

    private Vector2 AvatarPlace(int button)
    {
        var place = GroupsLevel.Children[button].LocalPosition;
        return place + AvatarOffset with { X = place.X > 0 ? -AvatarOffset.X : AvatarOffset.X };
    }

    private Vector2 GatePlace(int gate) => GroupGate.Children[gate].LocalPosition;

    /// <summary>Scrolls at once to the section behind a number of gates.</summary>
    private void setMap_Pos(int gate)
    {
        GroupMap.StopMoving();
        scroller.Halt();
        scroller.Offset = GateHeightAtRest - GatePlace(gate + 1).Y;
    }

    private void setBoss_pos(int gate) => Boss.LocalPosition = GatePlace(gate + 1) + BossOffset;
}
