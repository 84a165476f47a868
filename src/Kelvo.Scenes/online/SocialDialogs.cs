/*
 * Builds the sign-in, share and invite dialogs, each on a canvas of its own. The public methods
 * supply the rows, and Frame ties them to a SocialDialog, shows the node and returns the canvas.
 * Submitting does not close anything here: news of the try arrives through StatusChanged, and the
 * node goes away when the SocialDialog raises Leaving.
 */
namespace Kelvo.Scenes;

/// <summary>The dialogs for signing in, sharing and inviting.</summary>
internal sealed class SocialDialogs : ISocialDialogs
{
    private const int LongestPassword = 64;
    private const float FieldWidth = 470;

    public Node SignIn(SocialDialog dialog, Action<string, string, bool> submit)
    {
        var nameField = Kit.Field("Name", "Name", FieldWidth).Holding(out InputField name);
        var passwordField = Kit.Field("Password", "Password", FieldWidth, secret: true, LongestPassword)
            .Holding(out InputField password);
        // Spaces around the name are dropped but the password is passed exactly as typed. Nothing
        // is validated here, so submit also receives empty or short input.
        void Submit(bool isNew) => submit(name.Text.Trim(), password.Text, isNew);

        (name.Next, password.Next) = (password, name);
        // Submitting the name moves on to the password, and submitting the password tries an
        // existing account. A new account is asked for by its button alone.
        name.Submitted += () => App.Current.Input.Focus = password;
        password.Submitted += () => Submit(isNew: false);
        App.Current.Input.Focus = name;
        return Frame("SignInDialog", "Sign in", dialog,
            Kit.Area(Kit.ContentWidth, 130, Sprite.Of("art/ui/logo", 0.33f)),
            Kit.Text("Your Kelvo Bubble account", Styles.Heading),
            nameField,
            passwordField,
            Status(dialog, "New here? Choose a name and a\npassword of 8 or more characters."),
            Kit.Button("Sign in", () => Submit(isNew: false), width: 360),
            Kit.Button("Create account", () => Submit(isNew: true), Tone.Teal, 360, 76));
    }

    /// <summary>
    /// Trim removes the line break that would be left over when the caption or the description is
    /// empty.
    /// </summary>
    public Node Share(SocialDialog dialog, Story story, Action submit) => Frame("ShareDialog", "Share", dialog,
        Kit.NightWell(Kit.ContentWidth, 230, Kit.Glow(220), Kit.Sparkles(420, 170), Sprite.Of("art/ui/logo", 0.46f)),
        Kit.Text(story.Title, Styles.Heading.Sized(34)),
        Kit.Text($"{story.Caption}\n{story.Description}".Trim(), Styles.Body.Sized(21)),
        Status(dialog, "It will show on the community page."),
        Choice(dialog, "Share", submit));

    public Node Invite(SocialDialog dialog, string title, string message, int recipients, Action submit) =>
        Frame("InviteDialog", title, dialog,
            Kit.Showcase("invite", 140),
            Kit.Well(Kit.ContentWidth, 90, Kit.Text(message, Styles.Heading.Within(440))),
            Status(dialog, recipients == 1 ? "It will go to 1 friend." : $"It will go to {recipients} friends."),
            Choice(dialog, "Send", submit));

    private static Node Frame(string name, string title, SocialDialog dialog, params Node[] rows)
    {
        // Closing the dialog calls Cancel instead of dismissing the node directly, so the
        // SocialDialog learns of it; its Leaving event then removes the node.
        var node = Kit.Dialog(name, title, dialog.Cancel, rows).Ordered(Orders.SocialDialogs).With(dialog);
        dialog.Leaving += node.Dismiss;
        node.Show();
        return Canvas.Create("SocialDialogs", Orders.SocialDialogs).Add(node);
    }

    private static Node Choice(SocialDialog dialog, string verb, Action submit) =>
        Kit.Row(18, Kit.Button("Cancel", dialog.Cancel, Tone.Teal, 220), Kit.Button(verb, submit, width: 220));

    /// <summary>A hint that gives way to news of the player's try.</summary>
    private static Node Status(SocialDialog dialog, string hint)
    {
        var label = new Label(hint, Styles.Body.Sized(22) with { Height = 84 });
        dialog.StatusChanged += news => (label.Text, label.Colour) = (news, Palette.Lacquer);
        return Kit.Area(Kit.ContentWidth, 56, new Node("Status").With(label));
    }
}
