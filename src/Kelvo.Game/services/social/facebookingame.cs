namespace Kelvo.Game;

/// <summary>The social component of the menu and of a level's result screens.</summary>
public sealed class facebookingame : SocialController
{
    public const int RewardGems = 100;

    private const float SilentSignInDelay = 0.3f;

    public Node? btn_login { get; set; }
    public Node? btn_logout { get; set; }

    protected override Story Story => new(Links.Store, "Kelvo Bubble", ShareDescription, Links.SharePicture);

    /// <summary>Shares the game for a reward.</summary>
    public void shareGameSpecial() => Share(() => PAY_Managaer.instance.RewardOnlyCoin(RewardGems));

    /// <summary>Opens the group's page, and pays the first time.</summary>
    public void JoinGroup()
    {
        if (!Settings.GetFlag(SettingKeys.InGroup))
            PAY_Managaer.instance.RewardOnlyCoin(RewardGems);
        Settings.SetFlag(SettingKeys.InGroup);
        Links.Open(Links.MenuGroup);
    }

    /// <summary>Shows the button that fits the sign-in.</summary>
    public void login_callback(bool login)
    {
        btn_login?.IsShown = !login;
        btn_logout?.IsShown = login;
    }

    protected override void OnStart()
    {
        if (WantsSignIn && App.Scenes.Name == SceneNames.Menu)
            After(SilentSignInDelay, setInit);
    }

    protected override void Facebooklogin()
    {
        Log.Debug("Initialize the Facebook SDK");
        base.Facebooklogin();
    }

    protected override void afterlogin()
    {
        Log.Debug("Connecting FB success");
        base.afterlogin();
        login_callback(true);
    }

    // Levels that a sign-in brings back are stored before the map is shown.
    protected override void AfterConnect()
    {
        PostProgress();
        LeaderboardService.GetOwn(this.WhileAlive<Standing?>(own => Restore(own?.Level ?? 0)));
    }

    protected override void ShowAvatar() => Published.Find<MenuScript>()?.SetAvatar();

    protected override void ShowSignedOut() => login_callback(false);
}
