namespace Kelvo.Game;

// The operations that ask the player first. One dialog shows at a time; a second is answered as cancelled.
public sealed partial class Social
{
    /// <summary>Builds the dialogs. The scene data sets it as the game starts.</summary>
    public ISocialDialogs? Dialogs { get; set; }

    public void LogIn(Action<SocialResult> done) => Show(dialog => Dialogs!.SignIn(dialog, (name, password, isNew) =>
        dialog.Attempt(finish => Post(isNew ? "/social/accounts" : "/social/sign-in", new { name, password }, reply =>
        {
            Session = reply.As<SocialSession>();
            Session?.Keep();
            finish(IsLoggedIn ? null : reply.Reason());
        }))), done);

    public void Share(Story story, Action<SocialResult> done) =>
        Show(dialog => Dialogs!.Share(dialog, story, () => Submit(dialog, "/social/me/shares", story)), done);

    /// <summary>Asks friends to come and play, and tells which of them this player had never asked before, and the
    /// server that keeps them: the identity that it reports, or else its address.</summary>
    public void AppRequest(
        string message, string title, IReadOnlyList<string> to, Action<SocialResult, IReadOnlyList<string>, string> done)
    {
        var sent = new Sent([], null);
        Show(
            dialog => Dialogs!.Invite(dialog, title, message, to.Count, () => Submit(
                dialog,
                "/social/me/requests",
                new { title, message, to },
                reply => sent = reply.As<Sent>() ?? sent)),
            result => done(result, result.Succeeded ? sent.FirstTimes : [], sent.Server ?? OnlineSettings.Current.Server));
    }

    private void Submit(SocialDialog dialog, string path, object body, Action<WebReply>? read = null) =>
        dialog.Attempt(finish => Post(path, body, reply =>
        {
            read?.Invoke(reply);
            finish(reply.IsDone() ? null : reply.Reason());
        }));

    private sealed record Sent(string[] FirstTimes, string? Server);

    private void Show(Func<SocialDialog, Node> build, Action<SocialResult> done)
    {
        if (SocialDialog.IsOpen)
        {
            done(new SocialResult(Cancelled: true));
            return;
        }

        var dialog = new SocialDialog(result =>
        {
            onGameShown?.Invoke(true);
            done(result);
        });
        onGameShown?.Invoke(false);
        App.Current.Scenes.Root.Add(build(dialog));
    }
}
