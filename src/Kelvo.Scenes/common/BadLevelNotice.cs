namespace Kelvo.Scenes;

/// <summary>Tells the player that a level's file is damaged. It outlives the scene, as such a level is left at once.</summary>
public static class BadLevelNotice
{
    public const string Name = "BadLevelNotice";

    public static void Show()
    {
        if (App.Current.Scenes.Find(Name) is not null)
            return;

        var canvas = Canvas.Create("BadLevel", Orders.Notices);
        var dialog = Kit.Dialog(Name, "Oh No!", onClose: null,
            Kit.Showcase("warning", 130),
            Kit.Text("This level's file can't be read. It has cost you no life. Installing the game again will mend it."),
            Kit.Button("OK", () => canvas.Destroy()));
        canvas.Add(dialog.Ordered(Orders.Notices)).KeepAcrossScenes();
        dialog.Show();
    }
}
