namespace Kelvo.Game;

/// <summary>Shows the player's own best score on the current level.</summary>
public sealed class Offlineleadboard(Label label) : Component
{
    protected override void OnShow() =>
        label.Text = $"{Settings.GetInt(SettingKeys.Score(Settings.GetInt(SettingKeys.OpenLevel)))}";

    protected override void OnHide() => label.Text = "";
}
