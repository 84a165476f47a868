namespace Kelvo.Tools;

/// <summary>A family of layouts: a way to draw, with its own random variations.</summary>
/// <param name="Figure">The picture that it draws; none for a pattern, which fills any number of rows.</param>
public sealed record Family(string Name, Action<Sketch> Draw, HexField? Figure = null)
{
    public static IReadOnlyList<Family> Patterns { get; } =
    [
        .. new Action<Sketch>[]
        {
            Weaves.Chevrons, Weaves.Harlequin, Weaves.Trellis, Weaves.Honeycomb, Weaves.Bricks, Weaves.Waves, Weaves.Sunburst,
            Weaves.Arches, Weaves.Pillars, Hangings.Chandelier, Hangings.Curtain, Hangings.Bunting, Hangings.Medallions,
            Hangings.Hourglass, Hangings.Grapes, Hangings.Braid, Puzzles.Serpent, Puzzles.Switchback, Puzzles.Corridors,
            Puzzles.Keystone, Puzzles.Balance, Puzzles.Ladder,
        }.Select(draw => new Family(draw.Method.Name, draw)),
    ];

    public static IReadOnlyList<Family> Pictures { get; } =
    [
        .. Drawing.AllIn("figures")
            .Select(figure => new Family(figure.Heading, s => Figures.Draw(s, figure.Field), figure.Field)),
    ];

    /// <summary>Pictures and patterns take turns, each dealt from a deck that is shuffled when it runs out.</summary>
    public static Family Of(int level) => Decks.Deal(level % 2 == 0 ? Patterns : Pictures, level / 2);
}
