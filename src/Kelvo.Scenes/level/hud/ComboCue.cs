namespace Kelvo.Scenes;

/// <summary>Shows a node for every third matching shot in a row.</summary>
public sealed class ComboCue(Node praise) : Component
{
    private const int Streak = 3;

    private int seen;

    protected override void OnFrame()
    {
        var combo = mainscript.Instance.ComboCount;
        if (combo > seen && combo % Streak == 0 && GamePlay.GameStatus == GameState.Playing)
            praise.Show();
        seen = combo;
    }
}
