/*
 * Carries out the title screen's actions by handing each one on: scene changes go through
 * loadAsync, sound and music to SoundSwitches, links to Links and ads to CC_Interface. OnCreate
 * publishes the component for the static instance property to find.
 */
namespace Kelvo.Game;

/// <summary>The title screen's controller.</summary>
public sealed class MenuScript : Component
{
    public static MenuScript instance => Published.Get<MenuScript>();

    public Label? txtVersion { get; set; }

    /// <summary>The player's picture, on the button to sign out.</summary>
    public Sprite? imgAvt { get; set; }

    /// <summary>
    /// When imgAvt is null the right side is not evaluated; with no saved avatar the sprite keeps
    /// its present picture.
    /// </summary>
    public void SetAvatar() => imgAvt?.Picture = FB_Controller.saveAvatar ?? imgAvt.Picture;

    public void LoadSceneMap() => Run(loadAsync(SceneNames.Map));

    public void loadMutigame() => Run(loadAsync(SceneNames.MultiGame));

    public void SetSound() => SoundSwitches.ToggleSound();

    public void SetMusic()
    {
        // Logged before the toggle, so the message shows the old setting.
        Log.Debug($"isMusic: {Settings.GetInt(SettingKeys.Music)}");
        SoundSwitches.ToggleMusic();
    }

    public void FanPage() => Links.Open(Links.MapGroup);

    public void JoinGroup() => Links.Open(Links.MenuGroup);

    public void ShowVideoAd(int id) => CC_Interface.Current.ShowVideoAd(id);

    public void Rate() => Links.Open(Links.Store);

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart()
    {
        txtVersion?.Text = App.Device.Version;
        SoundBase.Instance.playmusicmenu();
    }

    private IEnumerator<Wait> loadAsync(string levelName)
    {
        yield return Wait.Frame;
        App.Scenes.Load(levelName);
    }
}
