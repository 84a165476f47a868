namespace Kelvo.Scenes;

/// <summary>Labels that follow the level's numbers.</summary>
public static class Counters
{
    /// <summary>The small word over a plaque's figure.</summary>
    public static readonly TextStyle PlaqueHeading = new(13, Colour.Hex(0xA8482A));

    /// <summary>A label on the number that a <see cref="Counter"/> of a name shows.</summary>
    public static Node Of(string name, TextStyle style) => Kit.Text("", style).Called(name).With(new Counter());

    /// <summary>The sign beside the launcher with the moves that are left, placed in the world.</summary>
    public static Node MovesPlaque()
    {
        var alarm = new Animation(Counter.Alarm, 0.8f).Track(Channel.Scale, (0, 1), (0.2f, 1.22f), (0.55f, 1));
        return new Node("MovesPlaque",
                Sprite.Of("art/stage/moves-plaque"),
                Kit.Text("MOVES", PlaqueHeading).At(0, 13),
                Kit.Either(() => LevelData.LimitAmount <= 0, Kit.Text("–", PlaqueHeading.Sized(31)), new Node()).At(0, -6),
                Of(Counter.Moves, new TextStyle(31, Counter.PlentyColour).Within(58)).With(new ClipPlayer(alarm)).At(0, -8))
            .With(Reaction.Swell(() => (int)LevelData.LimitAmount, 1.12f)).InPixels().Ordered(18).At(-1.2f, -4.93f);
    }

    /// <summary>A baby's head beside the count of those rescued.</summary>
    public static Node Rescued(float size = 38) => Kit.Area(200, 64,
        Sprite.Of("art/characters/baby-head", 0.8f).At(-56, 0),
        Of(Counter.Target, Styles.Figure.Sized(size).Within(116)).At(42, 0));
}
