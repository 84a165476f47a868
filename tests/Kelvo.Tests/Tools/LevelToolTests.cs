/*
 * Tries the level tools on small drawings: the rules that list faults, the checker that plays a
 * level, and the maker that writes levels into a folder.
 */
namespace Kelvo.Tests;

public class LevelToolTests
{
    private static LevelPlan Plan(string drawing) => new(13, LevelPlan.ByHand, Drawing.Parse(drawing));

    /// <summary>
    /// Assert.Single demands exactly one fault, so a drawing that also broke another rule would
    /// fail its case.
    /// </summary>
    [Theory]
    [InlineData("r R .\n . . b", "nothing holds")]
    [InlineData("r r r", "target")]
    [InlineData("v V v", "no plain blue")]
    [InlineData("r R i", "ice has not been introduced")]
    public void A_faulty_layout_is_reported(string drawing, string fault) =>
        Assert.Contains(fault, Assert.Single(LevelRules.FaultsOf(Plan(drawing))));

    [Fact]
    public void A_level_that_cannot_be_won_fails_the_check()
    {
        var walledIn = Plan("""
            r R r
             # # # # # # # # # # #
            # # # # # # # # # # # #
            """);

        Assert.Contains("lost", Checker.FaultOf(walledIn with { Moves = 3 }));
    }

    [Fact]
    public void Making_levels_replaces_a_drawn_file_and_keeps_a_hand_made_one()
    {
        using var temp = new TempFolder();
        var folder = new LevelFolder(temp.Path);
        var edited = Plan("r R r") with { Number = 22 };
        // Both files get the same field; only the number and the layout name differ, and ByHand is
        // what keeps level 22 from being replaced.
        folder.Write(edited);
        folder.Write(edited with { Number = 23, Layout = "Lantern" });

        Assert.Empty(new Maker(folder, seed: 0, runs: 3).Make([22, 23]));

        // Level 22 is compared as file text, so a change to its moves or target would show as well
        // as one to its field.
        Assert.Equal(TmxFile.Write(edited), TmxFile.Write(folder.Read(22)));
        Assert.NotEqual(edited.Field.Shape, folder.Read(23).Field.Shape);
        Assert.Null(Checker.FaultOf(folder.Read(23)));
    }
}
