namespace Kelvo.Game;

/// <summary>Hides a sign-in button from a player who is signed in as the scene starts.</summary>
public sealed class FBobj : Component
{
    protected override void OnStart() => Node.IsShown = !SocialController.WantsSignIn;
}
