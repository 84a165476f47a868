/*
 * Fills the popup that explains a level's novelty, taking picture index and text from a table
 * keyed by level number. Tutorial opens the popup's page for the levels in its grp_1 and puts the
 * game into the Tutorial state first. The content is chosen once, on creation, from the level
 * current at that moment. What follows the popup is decided in Tutorial.Play, not here.
 */
namespace Kelvo.Game;

/// <summary>The popup that introduces what is new in a level, with a picture and a text.</summary>
public sealed class Instruction : Component
{
    /// <summary>For each level that has one, the index of its picture and its text.</summary>
    private static readonly Dictionary<int, (int Image, string Text)> data = new()
    {
        [1] = (0, "Match 3 bubbles of \n the same color to pop!"),
        [2] = (1, "Rescue all the baby mice to win!"),
        [5] = (3, "Fill firecrackers by popping or \n dropping bubbles of that \n color!"),
        [8] = (4, "The green firecracker clears in vertical \n when you throw it!"),
        [11] = (22, "Metal Bubbles cannot be matched. Drop them by popping bubbles around them!"),
        [12] = (2, "Super Swap lets you see \n the next 3 bubbles!"),
        [15] = (5, "The blue firecracker \n clears in horizontal"),
        [18] = (6, "Sun shoots rays \n in 3 directions!"),
        [20] = (7, "Combine all firecrackers \n to create an ultra blast!"),
        [21] = (8, "Pop bubbles next to Ice to \n reveal more bubbles of \n the same color!"),
        [31] = (9, "Avoid Spike Bubbles-they \n will pop any unmatched \n bubbles that touch them!"),
        [41] = (10, "Bumper Bubbles bounce \n away bubbles that come \n their way!"),
        [51] = (11, "The Morph Bubble \n changes color every move!"),
        [61] = (12, "Pop the bubble with the \n lock on it to break the \n chain!"),
        [71] = (13, "Don't pop the Black Cat \n Bubble or he will steal 2 of \n your supply bubbles!"),
        [81] = (14, "Pop the + Bubble to get 2 \n more supply bubbles!"),
        [91] = (15, "Don't hit the Death \n Bubble or it's round over!"),
        [121] = (16, "Cloud Bubbles can hold up \n other bubbles. \n Hit them to drop \n everything they're touching!"),
        [141] = (17, "These bubbles have magical \n powers, they fill your firecracker \n all the way when popped!"),
        [161] = (18, "These bubbles have dark \n  powers, they drain your \n firecrackers when popped!"),
        [231] = (19, "Pop next to the Gift Bubble \n to reveal a special surprise!"),
        [261] = (20, "The Smoke Bubble hides \n bubbles around it in smoke! \n Watch out"),
        [361] = (21, "The ghosts shoot new bubbles onto the board! Pop all the bubbles holding them up "
            + "or use your firecrackers to destroy them!"),
        [421] = (23, "Check out the Switch Spike, \n Caution! It becomes dangerously \n spiky every other shot!"),
        [461] = (24, "The Mask Bubble protects \n itself with armor after every \n other throw!"),
        [561] = (25, "Hit the Rock to reveal the \n bubble underneath!"),
    };

    /// <summary>
    /// A live view of the table's keys, so a level added to the table appears here without further
    /// change.
    /// </summary>
    public static IEnumerable<int> Levels => data.Keys;

    public required Label str_tut { get; init; }

    /// <summary>Where the picture goes.</summary>
    public required Node ui_tut { get; init; }

    /// <summary>Builds the picture of an index.</summary>
    public required Func<int, Node> sprites { get; init; }

    protected override void OnCreate()
    {
        // The indexer throws for a level that has no entry, so a level added to Tutorial's grp_1
        // needs one in the table as well.
        var (image, text) = data[game_controller.current.current_level];
        str_tut.Text = text;
        // A text that carries its own line breaks is shown with exactly those; only one without
        // them is left to wrap. Level 1 breaks after "of" and does not wrap, while levels 2, 11
        // and 361 have no break and do.
        str_tut.Style = str_tut.Style with { Wraps = !text.Contains('\n') };
        // Picture indexes do not follow level order: level 5 uses 3, level 12 uses 2 and level 11
        // uses 22.
        ui_tut.Add(sprites(image));
        SoundBase.Play(SoundBase.popup[0]);
    }
}
