/*
 * Builds the node tree that SceneFrame's constructor adds to the scene root when it finds no
 * published game_controller, so a later scene that finds one adds no second set.
 */
using static Kelvo.Scenes.SceneFrame;

namespace Kelvo.Scenes;

/// <summary>The objects that are created with the first scene and last for the whole run.</summary>
public static class RunLongObjects
{
    public const int LevelCount = 600;

    private const int DeveloperOrder = 900;

    /// <summary>
    /// The controller's maxlevel is one past the last level: 601 for 600 levels.
    /// </summary>
    public static Node Build() => new("RunLong",
        Holder(new game_controller { maxlevel = LevelCount + 1 }),
        Holder(new SoundBase()),
        Holder(new SkinData()),
        Holder(new ConfigManager()),
        Holder(new TimerManager()),
        Holder(new NetMonobehavior()),
        Holder(new Uplink()),
        DeveloperMode());

    /// <summary>
    /// The log viewer and the frame-time label start hidden and FPSDisplay starts disabled, while
    /// PartnerControl starts enabled and holds the viewer.
    /// </summary>
    private static Node DeveloperMode()
    {
        var frameTime = new Label("", new TextStyle(25, Colour.White) { Align = TextAlign.Left });
        var reporter = LogViewer.Create().At(0, 300).Hidden();
        return Canvas.Create(nameof(PartnerControl), DeveloperOrder)
            .Add(reporter, new Node("FrameTime").With(frameTime).Hidden())
            .With(new PartnerControl { reporter = reporter }, new FPSDisplay(frameTime) { Enabled = false });
    }
}
