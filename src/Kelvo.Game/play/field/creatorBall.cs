namespace Kelvo.Game;

/// <summary>The field builder: lays out the grid, fills it from the level file and makes every later bubble.</summary>
public sealed partial class creatorBall : Component
{
    /// <summary>The level whose first launcher bubbles are scripted, for the lesson on bank shots.</summary>
    private const int ScriptedLevel = 4;

    private static readonly BallColor[] ScriptedColours = [BallColor.red, BallColor.blue, BallColor.green, BallColor.yellow];

    private BallColor lastColor;
    private int count_tut;

    public static creatorBall Instance => Published.Get<creatorBall>();

    public required dataBall Kinds { get; init; }

    /// <summary>Builds a bubble without a kind: a circle collider, a <see cref="ball"/> and a <see cref="bouncer"/>.</summary>
    public required Func<Node> BallTemplate { get; init; }

    /// <summary>The container that is moved to scroll the field.</summary>
    public required Node Meshes { get; init; }

    /// <summary>The child of <see cref="Meshes"/> that holds the field's bubbles and nothing else.</summary>
    public required Node Bubbles { get; init; }

    public required bottombar BottomBar { get; init; }

    /// <summary>Tells the player that the level's file cannot be played.</summary>
    public required Action ShowBadLevelNotice { get; init; }

    /// <summary>Makes a bubble of the field in a cell.</summary>
    public ball createBall(Box cell, BallColor color)
    {
        var bubble = Create(color, Layers.Ball);
        bubble.Enabled = false;
        cell.Busy = bubble;
        Bubbles.Add(bubble.Node.At(cell.LocalPosition));
        return bubble;
    }

    /// <summary>Makes a bubble for the launcher, choosing its colour.</summary>
    public ball createBall(Vector2 position) => CreateLoose(NextLauncherColour(), position);

    /// <summary>Makes one of the two extra bubbles of a split shot.</summary>
    public ball CreateYellowBall(ball shot)
    {
        var bubble = CreateLoose(BallColor.item_sun, shot.Position);
        bubble.SetYellowBoost(shot);
        return bubble;
    }

    /// <summary>One of the colours that the level's map holds, else one on the field, else any of the first four.</summary>
    public BallColor RandomLevelColour() => Random.Pick(
        LevelData.colorsDict.Count > 0 ? LevelData.colorsDict
        : mainscript.Instance.colorsDict is { Count: > 0 } onField ? onField
        : ScriptedColours);

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart()
    {
        if (!LevelData.LoadDataFromXML(game_controller.current.current_level))
        {
            AbandonLevel();
            return;
        }

        createMesh();
        LoadMap(LevelData.map);
        BottomBar.resizebottombar();
        createItemfree(LevelData.Id_item);
        MoveLevelUp();
        mainscript.Instance.InitCount();
    }

    private void LoadMap(int[,] map)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (map[row, column] > 0 && GetSquare(row, column) is { } cell)
                    createBall(cell, (BallColor)map[row, column]);
            }
        }
    }

    private static void createItemfree(IReadOnlyList<bool> offered)
    {
        for (var slot = 0; slot < offered.Count; slot++)
            mainscript.Instance.Firecrackers[slot].Node.IsShown = offered[slot];
    }

    /// <summary>Goes back to where the player came from, with the life that the level cost.</summary>
    private void AbandonLevel()
    {
        mainscript.Instance.Enabled = false;
        GamePlay.Instance.StopRoutines();
        game_controller.current.GiveBackEntryLife();
        ShowBadLevelNotice();
        game_controller.current.LoadScene(App.Scenes.PreviousName == SceneNames.Menu ? SceneNames.Menu : SceneNames.Map);
    }

    private BallColor NextLauncherColour()
    {
        var level = mainscript.Instance;
        var onField = level.colorsDict;
        if (onField.Count == 0 || GamePlay.GameStatus is not (GameState.Playing or GameState.Tutorial or GameState.PreTutorial))
            return RandomLevelColour();

        var colour = Random.Pick(onField);
        if (level.firstball && LevelData.firstColor != BallColor.random)
        {
            level.firstball = game_controller.current.current_level == ScriptedLevel && count_tut < ScriptedColours.Length;
            colour = level.firstball ? ScriptedColours[count_tut++] : LevelData.firstColor;
        }

        while (colour == lastColor && onField.Count > 1)
            colour = Random.Pick(onField);
        return lastColor = colour;
    }

    private ball CreateLoose(BallColor kind, Vector2 position)
    {
        var bubble = Create(kind, Layers.Launcher);
        bubble.Collider.Enabled = false;
        mainscript.Instance.Node.Add(bubble.Node.At(position));
        return bubble;
    }

    private ball Create(BallColor kind, int layer)
    {
        var node = BallTemplate();
        node.Name += node.Id;
        node.Layer = layer;
        var bubble = node.Get<ball>();
        bubble.initball(kind);
        return bubble;
    }
}
