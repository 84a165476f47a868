namespace Kelvo.Game;

/// <summary>The prize wheel. This file lays it out and chooses the winner. Angles are degrees; slices run clockwise.</summary>
public sealed partial class PrizeWheel : MiniGame
{
    private const int NotForced = -1;

    private int mForceReward = NotForced;

    public enum eSelectorDirection
    {
        top,
        right,
        bottom,
        left,
    }

    /// <summary>The part that turns.</summary>
    public required Node _Wheel { get; init; }

    /// <summary>The pointer, a sibling of the wheel, which hangs down from its pin.</summary>
    public required WheelSelector _Selector { get; init; }

    public eSelectorDirection _SelectorDirection { get; init; }

    /// <summary>The selector pivots on the wheel's centre instead of standing on its rim.</summary>
    public bool _AnchorSelectorToCenter { get; init; }

    /// <summary>Degrees left free of each slice.</summary>
    public float _Elements_Spread { get; init; }

    /// <summary>How far each slice is pushed out from the centre.</summary>
    public float _Elements_Offset { get; init; }

    /// <summary>All slices are one size. The winner still follows the weights.</summary>
    public bool _Elements_EqualDistribution { get; init; }

    /// <summary>The parent of the knots, on the wheel.</summary>
    public required Node _Knots { get; init; }

    public float _KnotsOffset { get; init; }

    /// <summary>The wheel stops on the middle of the slice.</summary>
    public bool _CenterOnElement { get; init; }

    public float SelectorAngle => 90 * (int)_SelectorDirection;

    private PrizeWheel_Reward[] Slices { get; set; } = [];

    /// <summary>Asks for a spin, which lands on a slice if one is given.</summary>
    public void StartSpinning(int forced = NotForced)
    {
        mForceReward = forced;
        TryPlayingRound();
    }

    public override void StartRound()
    {
        if (mIsPlaying)
            return;

        Slices[id_result].Execute2();
        _OnStartSpinning?.Invoke();
        var (index, angle) = GetRandomElement();
        mForceReward = NotForced;

        // Owed in the frame that stores the spin's price, or the mark that a free spin is used.
        if (_TimeCollectReward >= 0)
            InitScript.Instance.OweWheelPrize(index);
        Run(DoPlay(index, angle));
    }

    // By its own switch, since the page may be set up while it is still being shown.
    protected override bool FilterRewards(MiniGame_Reward reward) => reward.Node.IsShown;

    protected override void ApplyLayout()
    {
        mForceReward = NotForced;
        base.ApplyLayout();
        Slices = [.. mRewards.Cast<PrizeWheel_Reward>()];
        Slices.ElementAtOrDefault(id_result)?.Execute2();
        _Wheel.Rotation = 0;

        var first = -SizeOf(Slices[0]) / 2;
        var angle = first;
        foreach (var slice in Slices)
        {
            slice.ApplyLayout(angle, SizeOf(slice) - _Elements_Spread, this);
            angle += SizeOf(slice);
        }

        if (_AnchorSelectorToCenter)
            _Selector.Node.Turned(180 - SelectorAngle).At(0, 0);
        else
            PlaceOnCircle(_Selector.Node, -SelectorAngle);
        var knots = ApplyLayout_Knots(first);
        _Selector.Reset(_AnchorSelectorToCenter ? [] : knots);
    }

    private static void PlaceOnCircle(Node node, float angle) =>
        node.Turned(angle).At(Vector2.UnitY.Turned(angle) * node.LocalPosition.Length());

    private Vector2[] ApplyLayout_Knots(float first)
    {
        Node[] knots = [.. _Knots.Children.Where(knot => knot.IsShown)];
        foreach (var (i, knot) in knots.Index())
            PlaceOnCircle(knot, _KnotsOffset + first - 360f * i / knots.Length);
        return [.. knots.Select(knot => knot.LocalPosition)];
    }

    private float SizeOf(PrizeWheel_Reward slice) =>
        _Elements_EqualDistribution ? 360f / Slices.Length : 360 * slice.Probability / Slices.Sum(each => each.Probability);

    /// <summary>Draws the winning slice, and the angle at which the selector is in it and clear of its first knot.</summary>
    private (int Index, float Angle) GetRandomElement()
    {
        var weights = Slices.Select(slice => slice.Probability).ToArray();
        var winner = mForceReward >= 0 && mForceReward < Slices.Length ? mForceReward : RandomTools.PickWeighted(weights);
        var origin = _RotateSelector ? SelectorAngle + (_AnchorSelectorToCenter ? 180 : 0) : 0;
        var start = origin - SizeOf(Slices[0]) / 2 + Slices.Take(winner).Sum(SizeOf);
        var (size, knot) = (SizeOf(Slices[winner]), _Selector.mWheelMaxAngleForKnot);
        var within = _CenterOnElement ? size / 2 : Random.Between(0.2f, 0.8f) * (size - _Elements_Spread - knot);
        return (winner, start + knot + within);
    }
}
