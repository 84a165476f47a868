namespace Kelvo.Game;

/// <summary>One slice of the prize wheel.</summary>
public sealed class PrizeWheel_Reward : MiniGame_Reward
{
    /// <summary>The slice's icon and label.</summary>
    public required Node _Content { get; init; }

    /// <summary>The content turns with the wheel; otherwise it stays upright.</summary>
    public bool _RotateContent { get; init; } = true;

    /// <summary>The line at the slice's start, a sibling of the slice.</summary>
    public required Node _Separator { get; init; }

    // A slice is always on show.
    public override void Show(Node parent) { }

    public override void Hide() { }

    /// <summary>Lays the slice out clockwise from an angle.</summary>
    public void ApplyLayout(float angle, float size, PrizeWheel wheel)
    {
        var turn = -angle - wheel.SelectorAngle;
        var place = Vector2.UnitY.Turned(turn - size / 2) * wheel._Elements_Offset;
        Node.Turned(turn).At(place);
        _Separator.Turned(turn).At(place).Show();
        _Content.At(Vector2.UnitY.Turned(-size / 2) * _Content.LocalPosition.Length())
            .Turned(_RotateContent ? wheel.SelectorAngle - size / 2 : -turn);
    }

    public void SpinningUpdate(float wheelAngle)
    {
        if (!_RotateContent)
            _Content.Rotation = -wheelAngle - Node.Rotation;
    }
}
