namespace Kelvo.Scenes;

/// <summary>Tells the player that the gems are short, and leads to more.</summary>
public static class NoCoinPage
{
    public static Node Build(SceneFrame frame) =>
        Kit.Page(Pages.NoCoin, Window(frame.Buttons.CloseMenu, frame.Controller.ShowPickedShopTab)).WithBalance();

    /// <summary>The same notice, laid over the gem shop.</summary>
    public static Node Dialog(SceneFrame frame)
    {
        Node? dialog = null;
        void Close() => dialog!.Dismiss();
        return dialog = Kit.Dialog("ShortOfGems", Window(Close, Close + (Action)frame.Controller.OnClick_MorCoin)).WithBalance();
    }

    private static Node Window(Action onClose, Action onMore) => Kit.Window("Not enough gems", onClose,
        Kit.Area(Kit.ContentWidth, 260,
            Kit.Showcase("gems-pile", 160).At(108, 0),
            HeroDisplays.Large("Idle_worry").At(-116, -122)),
        Kit.Text("You need a few more gems.\nThe shop has some for free!"),
        Kit.IconTextButton("gem", "Go to shop", onMore, Tone.Green, 340).Pulsing(1.04f));
}
