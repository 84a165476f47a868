namespace Kelvo.Game;

/// <summary>The level file read last. Whatever a file leaves out keeps its value from the one before.</summary>
public static class LevelData
{
    /// <summary>The <see cref="BallColor"/> of each cell, by row from the top and column from the left; 0 is empty.</summary>
    public static int[,] map => State.Map;

    /// <summary>Babies to rescue to win.</summary>
    public static float target_num => State.Target;

    /// <summary>The moves that the level starts with.</summary>
    public static float MaxAmount => State.MovesAtStart;

    /// <summary>The moves left.</summary>
    public static float LimitAmount
    {
        get => State.Moves;
        set => State.Moves = Math.Max(value, 0);
    }

    /// <summary>Those of blue, green, red and yellow that the map read last holds, in order of first appearance.</summary>
    public static IReadOnlyList<BallColor> colorsDict => State.Colours;

    /// <summary>The firecracker slots that the level offers: blue, green, red, yellow.</summary>
    public static IReadOnlyList<bool> Id_item => State.Offered;

    /// <summary>The charge that one match of its colour gives each firecracker slot.</summary>
    public static IReadOnlyList<float> Value_Item => State.Charges;

    /// <summary>The booster bar's buttons by position, -1 for none. The last is always button 0, the rainbow.</summary>
    public static IReadOnlyList<int> Boost => State.Boosters;

    /// <summary>The kind of the launcher's first bubble; <see cref="BallColor.random"/> for any colour.</summary>
    public static BallColor firstColor => State.FirstColour;

    public static int star1 => State.Stars[0];
    public static int star2 => State.Stars[1];
    public static int star3 => State.Stars[2];

    private static Values State => RunState.Of<Values>();

    /// <summary>Reads a level's file. When it is missing or faulty, logs why, changes nothing and answers false.</summary>
    public static bool LoadDataFromXML(int currentLevel)
    {
        try
        {
            ProcessGameDataFromXML(LevelSource.Current.Read(currentLevel));
            return true;
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            App.Current.Log.Error($"{LevelSource.FileOf(currentLevel)} cannot be played: {error.Message}");
            return false;
        }
    }

    /// <inheritdoc cref="LevelFile.Parse"/>
    public static void ProcessGameDataFromXML(string text) => State.Take(LevelFile.Parse(text));

    private sealed class Values
    {
        public int[,] Map { get; private set; } = new int[LevelFile.Rows, LevelFile.Columns];
        public float Target { get; private set; }
        public float MovesAtStart { get; private set; }
        public float Moves { get; set; } = 40;
        public BallColor FirstColour { get; private set; }
        public List<BallColor> Colours { get; } = [];
        public bool[] Offered { get; private set; } = new bool[4];
        public float[] Charges { get; } = new float[4];
        public int[] Boosters { get; } = new int[4];
        public int[] Stars { get; } = new int[3];

        public void Take(LevelFile file)
        {
            Map = file.Map;
            Target = file.Target ?? Target;
            FirstColour = (BallColor?)file.FirstColour ?? FirstColour;
            if (file.Moves is { } moves)
                MovesAtStart = Moves = moves;
            Overlay(file.Boosters, Boosters);
            Overlay(file.Stars, Stars);
            Overlay(file.Charges, Charges);
            Offered = Array.ConvertAll(Charges, charge => charge != 0);

            // Only the level's own colours: a map looked at before must not lend its colours to the level played.
            Colours.Clear();
            foreach (BallColor kind in Map)
            {
                if (kind is >= BallColor.blue and <= BallColor.yellow && !Colours.Contains(kind))
                    Colours.Add(kind);
            }
        }

        private static void Overlay<T>(T?[] given, T[] values) where T : struct
        {
            for (var i = 0; i < given.Length; i++)
                values[i] = given[i] ?? values[i];
        }
    }
}
