namespace Kelvo.Scenes;

/// <summary>Tells the player, once in a run, that progress is not reaching the disk.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string Title = "Can't save";

    /// <summary>Starts watching the application's saves, through all its scenes.</summary>
    public static void Watch() => Canvas.Create("SaveWatch", Orders.Notices).With(new SaveFailureNotice()).KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!Settings.WriteFailed) return;
        Enabled = false;

        var text = Kit.Text("The game can't write to its data folder. You can play on, but new progress may be lost.");
        var dialog = Kit.Dialog("SaveFailure", Title, onClose: null,
            Kit.Icon("warning", 130), text, Kit.Button("Play on", text.Dismiss));
        Node.Add(dialog.Ordered(Orders.Notices));
        dialog.Show();
    }
}
