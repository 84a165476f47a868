namespace Kelvo.Tests;

public class ContentTests
{
    [Fact]
    public void Every_picture_loads_and_draws_something()
    {
        Assert.All(Shipped("*.svg"), name =>
        {
            using var bitmap = Renderer.Rasterise(name, 32);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void Every_rig_loads_with_all_the_pictures_of_its_skins()
    {
        var rigs = Shipped("rigs/*.json").Select(name => RigData.Named(Path.GetFileName(name))).ToList();
        var pictures = rigs.SelectMany(rig => rig.Skins.Values).SelectMany(skin => skin).OfType<string>();

        Assert.NotEmpty(rigs);
        Assert.Empty(pictures.Except(Shipped("*.svg")));
    }

    private static List<string> Shipped(string pattern) =>
    [
        .. Directory.EnumerateFiles(Content.Folder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Content.Folder, path), null).Replace('\\', '/')),
    ];
}
