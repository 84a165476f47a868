namespace Kelvo.Game;

/// <summary>Where an application finds its mission file.</summary>
public sealed class MissionSource
{
    public const string FileName = "dailyreward.json";

    public static MissionSource Current => RunState.Of<MissionSource>();

    /// <summary>The file's text. Tools put their own in here.</summary>
    public Func<string> Read { get; set; } = () => File.ReadAllText(Content.PathOf(FileName));
}
