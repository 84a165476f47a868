using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool levels: writes the level files.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var make = new Command("make", "Writes the level files.");
        make.SetAction(_ =>
        {
            var folder = LevelFolder.Source;
            folder.WriteTileset();
            var shapes = new HashSet<string>();
            foreach (var number in Curriculum.Levels)
            {
                var level = HandMade.Levels.GetValueOrDefault(number) ?? Enumerable.Range(0, 100)
                    .Select(seed => Designer.Design(number, seed, Curriculum.DepthAt(number) + seed / 10))
                    .First(level => shapes.Add(level.Field.Shape));
                folder.Write(level);
            }

            LayoutSheets.Save(folder.ReadAll(), "artifacts/levels");
            return Work.Conclude("Levels written.", [.. LevelRules.FaultsOf(folder.ReadAll())]);
        });
        return new Command("levels", "Makes the levels.") { make };
    }
}
