/*
 * Puts a plain file where the settings folder belongs, so that writing fails, then starts a game
 * on that store. The notice is dismissed once and must stay away after the menu loads again.
 */
namespace Kelvo.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["data"], "a file in the folder's place");
        var settings = SettingsStore.Open(folder["data"], new Log());
        using var game = new HeadlessGame(
            new HeadlessOptions { Start = options => KelvoGame.Start(options with { Settings = settings }) });
        // Waits, because the write may fail some time after the start.
        Eventually.True(() => settings.WriteFailed);

        game.Click("Play on");
        game.App.Scenes.Load(SceneNames.Menu);
        game.Run(5);

        Assert.False(game.Shows(SaveFailureNotice.Title));
    }
}
