namespace Kelvo.Game;

/// <summary>Selects the tab of the stored character whenever it is shown.</summary>
public sealed class FashionShop(tabs_controller Tab) : Component
{
    private static readonly int[] TabOfCharacter = [0, 2, 1, 3];

    protected override void OnShow()
    {
        if (Settings.GetInt(SettingKeys.CharId) is var id and >= 0 && id < TabOfCharacter.Length)
            Tab.changTab(TabOfCharacter[id]);
    }
}
