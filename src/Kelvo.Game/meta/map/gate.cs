namespace Kelvo.Game;

/// <summary>The gate at the end of a section. Once broken, it stays broken.</summary>
public sealed class gate(int gate_id, Rig skeletonAnimation) : Component
{
    private const string G_nomal = "normal";
    private const string G_break = "break";
    private const string G_broked = "broken";
    private const float BreakSeconds = 3;

    public void break_gate()
    {
        skeletonAnimation.Play(G_break);
        After(BreakSeconds, () => skeletonAnimation.Play(G_broked, loop: true));
    }

    protected override void OnStart() =>
        skeletonAnimation.Play(Settings.GetFlag(SettingKeys.Gate(gate_id)) ? G_broked : G_nomal, loop: true);
}
