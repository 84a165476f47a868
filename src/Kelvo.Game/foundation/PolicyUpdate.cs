namespace Kelvo.Game;

/// <summary>Asks for consent to the terms and the privacy policy, until it is given.</summary>
public sealed class PolicyUpdate : Component
{
    public Node? PolicyPanel { get; set; }

    public void AgreePolicy()
    {
        PolicyPanel?.Hide();
        Settings.SetFlag(SettingKeys.AgreePolicy);
        Settings.Flush();
    }

    public void OpenTOS() => Links.Open(Links.Terms);

    public void OpenPV() => Links.Open(Links.Privacy);

    protected override void OnCreate() => PolicyPanel?.IsShown = !Settings.GetFlag(SettingKeys.AgreePolicy);
}
