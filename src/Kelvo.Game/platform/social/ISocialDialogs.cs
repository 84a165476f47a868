namespace Kelvo.Game;

/// <summary>The looks of the social service's dialogs. Each is ready to show, and carries the given component.</summary>
public interface ISocialDialogs
{
    /// <param name="submit">Takes the name, the password, and whether the account is to be made.</param>
    Node SignIn(SocialDialog dialog, Action<string, string, bool> submit);

    Node Share(SocialDialog dialog, Story story, Action submit);

    Node Invite(SocialDialog dialog, string title, string message, int recipients, Action submit);
}
