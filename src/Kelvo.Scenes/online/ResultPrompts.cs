/*
 * Creates the share and join dialogs on the canvas and hands them to the frame's controller
 * through shareObject and joinObject. Both accept actions go to one facebookingame component,
 * which a holder node keeps in the scene.
 */
namespace Kelvo.Scenes;

/// <summary>The result screens' prompts to share the game and to join its group.</summary>
internal static class ResultPrompts
{
    public static void AddTo(SceneFrame frame)
    {
        var social = new facebookingame();
        var share = Prompt("SharePrompt", "Well Played!", "That was a tricky one.\nTell your friends!",
            "share", "Share", social.shareGameSpecial);
        var join = Prompt("JoinPrompt", "Join Us!", "Meet the other players in our community.",
            "community", "Join", social.JoinGroup);
        (frame.Controller.shareObject, frame.Controller.joinObject) = (share, join);
        frame.Canvas.Add(SceneFrame.Holder(social), share, join);
    }

    private static Node Prompt(string name, string title, string text, string icon, string verb, Action accept)
    {
        Node dialog = null!;
        Action dismiss = () => dialog.Dismiss();
        // Closing by the dialog's own control runs dismiss alone. The accept button runs dismiss
        // first and then the action, as combined delegates run in order.
        return dialog = Kit.Dialog(name, title, dismiss,
            SocialParts.Cheering(),
            Kit.Text(text),
            SocialParts.Reward("Reward", facebookingame.RewardGems),
            Kit.IconTextButton(icon, verb, dismiss + accept, Tone.Green));
    }
}
