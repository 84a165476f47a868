namespace Kelvo.Game;

/// <summary>The booster bar, which shows the buttons that the level's file names.</summary>
public sealed class bottombar(IReadOnlyList<Node> buttons)
{
    public void resizebottombar()
    {
        foreach (var button in LevelData.Boost.Where(button => button >= 0))
            buttons[button].Show();
    }
}
