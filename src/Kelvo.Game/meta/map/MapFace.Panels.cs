namespace Kelvo.Game;

// The buttons of the settings panel, the rating page and the developer panel.
public sealed partial class MapFace
{
    /// <summary>The score that a level skipped by a developer is stored with.</summary>
    private const int SkippedScore = 10;

    public void Gohome()
    {
        Game.win = false;
        loadingScene.Show();
        Game.LoadScene(SceneNames.Menu);
    }

    public void Rate() => Links.Open(Links.Store);

    /// <summary>Puts the rating page off: it comes again on the ninth visit from now.</summary>
    public void resetRate() => Settings.SetInt(SettingKeys.MapVisits, 0);

    public void FanPage() => Links.Open(Links.MapGroup);

    /// <summary>Marks every level before the typed one as won, breaks their gates and reloads the map.</summary>
    public void jumpTolevel()
    {
        if (!int.TryParse(inputlevel.Text, out var target))
            return;

        for (var level = 1; level < Math.Min(target, maxlevel); level++)
        {
            if (Settings.GetInt(SettingKeys.Score(level)) == 0)
                Settings.SetInt(SettingKeys.Score(level), SkippedScore);
            if (level % game_controller.LevelsPerGate == 0)
                Settings.SetFlag(SettingKeys.Gate(level / game_controller.LevelsPerGate));
        }

        Game.LoadScene(SceneNames.Map);
    }

    /// <summary>Forgets everything stored and reloads the map.</summary>
    public void cleardata()
    {
        Settings.Clear();
        Game.soundcheck();
        Game.LoadScene(SceneNames.Map);
    }
}
