namespace Kelvo.Tests;

/// <summary>For tests that need a level won, and don't care how.</summary>
public static class QuickWin
{
    /// <summary>Replaces every level with one row of one colour, and plays one until its score is stored.</summary>
    public static void WinInOneShot(this HeadlessGame game, int level)
    {
        game.App.MakeCurrent();
        LevelSource.Current.Read = _ =>
            FieldSketch.ToLevel("R R R R R r R R R R R R", ("TG", 1), ("LMT", 3), ("FirstColor", (int)BallColor.red));
        game.EnterLevel(level);
        game.ShootAt(new Vector2(0, 4));
        game.RunUntil(() => game.Settings.Has(SettingKeys.Score(level)));
    }
}
