namespace Kelvo.Game;

// The buttons of the settings panel, the rating page and the developer panel.
public sealed partial class MapFace
{
    public void Gohome()
    {
        Game.win = false;
        loadingScene.Show();
        Game.LoadScene(SceneNames.Menu);
    }

    public void Showvideo(int id) => CC_Interface.Current.ShowVideoAd(id);

    public void Rate() => Links.Open(Links.Store);

    /// <summary>Puts the rating page off: it comes again on the ninth visit from now.</summary>
    public void resetRate() => Settings.SetInt(SettingKeys.MapVisits, 0);

    public void FanPage() => Links.Open(Links.MapGroup);

    /// <summary>Marks every level before the typed one as won, breaks their gates and reloads the map.</summary>
    public void jumpTolevel()
    {
        if (!int.TryParse(inputlevel.Text, out var target))
            return;

        Game.MarkWon(Math.Clamp(target, 1, maxlevel) - 1);
        Game.LoadScene(SceneNames.Map);
    }

    /// <summary>Forgets everything stored and reloads the map.</summary>
    public void cleardata()
    {
        if (Social.Current.IsLoggedIn)
            social.SetScore(0);
        Settings.Clear();
        Game.soundcheck();
        Game.LoadScene(SceneNames.Map);
    }
}
