namespace Kelvo.Game;

/// <summary>The player's marker in the section list. The list opens with it in the middle.</summary>
public sealed class user_map(IReadOnlyList<Node> cards, ScrollView list, Label level) : Component
{
    protected override void OnShow()
    {
        var map = MapFace.current;
        level.Text = $"{Math.Min(map.LevelsWon + 1, map.maxlevel)}";
        Node.LocalPosition = cards[Math.Min(map.GatesPassed, cards.Count - 1)].LocalPosition;
        list.Halt();
        list.Offset = -Node.LocalPosition.Y;
    }
}
