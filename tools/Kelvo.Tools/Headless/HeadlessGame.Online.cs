namespace Kelvo.Tools;

// Playing with a server.
public sealed partial class HeadlessGame
{
    /// <summary>Fills in the open sign-in dialog, and waits until everything that follows from it has happened.</summary>
    public void SignIn(string name, bool isNew = false, string password = ScratchServer.Password)
    {
        Type("Name", name);
        Type("Password", password);
        Click(isNew ? "Create account" : "Sign in");
        AwaitReplies();
        Run(0.4f);
    }

    /// <summary>Steps until no request is under way. The game's time waits for them, so a slow machine plays the same.</summary>
    public void AwaitReplies()
    {
        App.MakeCurrent();
        do
        {
            while (App.Web.Pending > 0)
            {
                Thread.Sleep(1);
                App.Web.Pump();
            }

            Step();
        }
        while (App.Web.Pending > 0);
    }
}
