/*
 * Gives the menu one facebookingame component that serves the sign-in button, the sign-out button
 * and the leaderboard, and adds the update dialog to the canvas. The component is created first
 * because the buttons bind to its methods, and it then gets those buttons back through its fields.
 */
namespace Kelvo.Scenes;

/// <summary>The menu's online side: signing in and out, the leaderboard and the offer of a newer version.</summary>
internal sealed class MenuSocial
{
    public MenuSocial(SceneFrame frame, MenuScript menu)
    {
        var social = new facebookingame();
        social.btn_login = Kit.IconButton("Sign in", "sign-in", social.setInit, Tone.Gold).With(new FBobj());
        social.btn_logout = Kit.Labelled("Sign out", SocialParts.Portrait(96).Holding(out Sprite avatar))
            .Pressable("Sign out", social.Logout).With(new FBObjLogout());
        menu.imgAvt = avatar;
        AccountButton = new Node("", social.btn_login, social.btn_logout);
        RankingButton = LeaderboardPage.AddTo(frame, social);
        frame.Canvas.Add(SceneFrame.Holder(social), frame.Facade.PopUpdate = UpdateOffer(frame.Facade));
    }

    public Node AccountButton { get; }
    public Node RankingButton { get; }

    private static Node UpdateOffer(CC_Interface facade)
    {
        Node dialog = null!;
        // The lambda reads dialog when it runs, after the return statement has assigned it.
        // Combined with Update_Ver below, it closes the dialog before the update call.
        Action dismiss = () => dialog.Dismiss();
        return dialog = Kit.Dialog("PopUpdate", "Update", dismiss,
            Kit.Showcase("update"),
            Kit.Text("A newer version of\nKelvo Bubble is out."),
            Kit.Row(18,
                Kit.Button("Later", dismiss, Tone.Teal, 220),
                Kit.Button("Update", dismiss + facade.Update_Ver, width: 220)));
    }
}
