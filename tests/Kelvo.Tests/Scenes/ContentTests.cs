/*
 * Checks that the content folder holds what the code and the rigs name: pictures, rigs, sounds and
 * rig events. Three tests take a set of wanted names and subtract the names that Shipped finds on
 * disk, so a failure lists exactly what is missing. The tour theory gathers its names by walking a
 * tour with a camera and listening to the mixer, and the last theory looks inside the rigs instead
 * of at the folder.
 */
namespace Kelvo.Tests;

public class ContentTests
{
    /// <summary>
    /// The tours travel as type names, since a string is theory data that xUnit can list case by
    /// case; the test finds the tour again with Single, so two tours must not share a type name.
    /// </summary>
    public static TheoryData<string> Tours => [.. Camera.Tours.Select(tour => tour.GetType().Name)];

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
        // Shipped gives "rigs/name", while RigData.Named takes the bare name, so the folder is cut
        // off.
        var rigs = Shipped("rigs/*.json").Select(name => RigData.Named(Path.GetFileName(name))).ToList();
        // OfType drops null entries, so a skin entry without a picture is not reported as missing.
        var pictures = rigs.SelectMany(rig => rig.Skins.Values).SelectMany(skin => skin).OfType<string>();

        // Without this, a folder with no rigs would pass, as there would be no pictures to miss.
        Assert.NotEmpty(rigs);
        Assert.Empty(pictures.Except(Shipped("*.svg")));
    }

    /// <summary>A missing picture, rig, animation or skin throws as it is named or drawn; a sound only stays silent.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void Everything_that_the_screens_show_and_play_is_there(string tour)
    {
        HashSet<string> played = [];
        var camera = new Camera(View.ReferenceSize / 16, (_, _) => { })
        {
            Prepare = app => app.Mixer.Played += sound => played.Add(sound.Name),
        };

        Camera.Tours.Single(each => each.GetType().Name == tour).Walk(camera);

        Assert.NotEmpty(played);
        Assert.Empty(played.Except(Shipped("*.ogg")));
    }

    [Fact]
    public void Every_sound_that_the_rules_can_play_is_there()
    {
        // GetFields returns public fields, so a private sound would not be covered; the IsStatic
        // filter is needed because GetValue(null) throws for an instance field.
        var sounds = typeof(SoundBase).GetFields().Where(field => field.IsStatic).SelectMany(field => field.GetValue(null) switch
        {
            Sound one => [one],
            IEnumerable<Sound> series => series,
            _ => [],
        }).ToList();

        Assert.NotEmpty(sounds);
        Assert.Empty(sounds.Select(sound => sound.Name).Except(Shipped("*.ogg")));
    }

    [Theory]
    [InlineData("hero-blue hero-pink", "Fore", "end_nem_bong")]
    [InlineData("hero-blue hero-pink", "Fore_worry", "end_nem_bong_buon")]
    [InlineData("hero-blue hero-pink", "Appear", "end_open")]
    [InlineData("companion", "Fore", "end_cham_ngoi")]
    [InlineData("companion", "Fore_worry", "end_cham_ngoi_buon")]
    [InlineData("companion", "Lose", "end_thua")]
    [InlineData("result-box", "opening", "open")]
    [InlineData("result-box", "opening", "end_open")]
    [InlineData("dark-cloud", "force force_big", "end_force")]
    [InlineData("dark-cloud", "force_off force_off_big", "end_force_off")]
    [InlineData("mask", "change_on change_off", "end_change")]
    [InlineData("cannon", "fire_blue fire_green fire_red fire_yellow fire_violet fire_pink", "shooted")]
    public void The_rigs_raise_the_events_that_the_rules_wait_for(string rigs, string animations, string awaited)
    {
        // Pairs each rig with each animation: the dark-cloud rows check two animations each, the
        // cannon row six.
        var all = rigs.Split().SelectMany(rig => animations.Split().Select(name => RigData.Named(rig).Animations[name]));

        Assert.All(all, animation => Assert.Contains(animation.Events, raised => raised.Name == awaited));
    }

    /// <summary>
    /// Gives names in the form that the code uses, relative to the folder, without extension and
    /// with forward slashes on every platform, so "rigs\a.json" becomes "rigs/a".
    /// </summary>
    private static List<string> Shipped(string pattern) =>
    [
        .. Directory.EnumerateFiles(Content.Folder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Content.Folder, path), null).Replace('\\', '/')),
    ];
}
