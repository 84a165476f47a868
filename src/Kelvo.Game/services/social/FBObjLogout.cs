namespace Kelvo.Game;

/// <summary>Hides a sign-out button from a player who is signed out as the scene starts.</summary>
public sealed class FBObjLogout : Component
{
    protected override void OnCreate() => Node.IsShown = SocialController.WantsSignIn;
}
