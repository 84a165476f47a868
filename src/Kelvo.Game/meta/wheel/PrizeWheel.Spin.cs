namespace Kelvo.Game;

// The motion of a spin.
public sealed partial class PrizeWheel
{
    private const float SnapDegrees = 0.5f;
    private const float SettleSeconds = 2;

    /// <summary>The selector goes round instead of the wheel.</summary>
    public bool _RotateSelector { get; init; }

    /// <summary>The fewest extra turns; a draw between this and the most is rounded up.</summary>
    public float _Rotation_MinCycles { get; init; } = 2;

    public float _Rotation_MaxCycles { get; init; } = 4;

    public float _Rotation_MinTime { get; init; } = 3;

    public float _Rotation_MaxTime { get; init; } = 4;

    public float _SpeedUpTime { get; init; } = 0.2f;

    /// <summary>The exponent of the motion's curve.</summary>
    public float _Friction { get; init; } = 5;

    public Action? _OnStartSpinning { get; init; }

    /// <summary>Carries the winning slice.</summary>
    public Action<int>? _OnFinishSpinning { get; init; }

    /// <summary>Seconds from the stop to the prize; below 0 there is none.</summary>
    public float _TimeCollectReward { get; init; }

    /// <summary>Seconds from the prize until the controller is told; below 0 it never is.</summary>
    public float _TimeNewRound { get; init; }

    /// <summary>The wheel is turning.</summary>
    public bool mIsPlaying { get; private set; }

    private IEnumerator<Wait> DoPlay(int target, float angle)
    {
        mIsPlaying = true;
        owed = _TimeCollectReward >= 0 ? target : null;
        var from = _RotateSelector ? -_Selector.Node.Rotation : _Wheel.Rotation;
        var ahead = ((angle - from) % 360 + 360) % 360;
        var turns = MathF.Ceiling(Random.Between(_Rotation_MinCycles, _Rotation_MaxCycles));
        var seconds = Random.Between(_Rotation_MinTime, _Rotation_MaxTime);
        yield return Wait.For(Run(Turn(from, ahead + 360 * turns, seconds, _SpeedUpTime, settling: false)));

        // A selector left leaning on a knot pushes the wheel back.
        if (_Selector.HasKnots)
            yield return Wait.For(Run(Turn(angle, -_Selector.PushBack, SettleSeconds, SettleSeconds / 2, settling: true)));

        mIsPlaying = false;
        _OnFinishSpinning?.Invoke(target);
        if (_TimeCollectReward > 0)
            yield return Wait.Seconds(_TimeCollectReward);
        if (_TimeCollectReward >= 0)
            Collect(target);
        if (_TimeNewRound > 0)
            yield return Wait.Seconds(_TimeNewRound);
        if (_TimeNewRound >= 0)
            _Controller?.OnReadyForNextRound();
    }

    private IEnumerator<Wait> Turn(float from, float by, float seconds, float speedUp, bool settling)
    {
        for (var began = Time.Now; ;)
        {
            var turned = by * Progress(Math.Min((float)(Time.Now - began) / seconds, 1), speedUp / seconds);
            var arrived = Math.Abs(by - turned) < SnapDegrees;
            TurnTo(from + (arrived ? by : turned));
            var atRest = _Selector.Follow(_Wheel.Rotation, silent: settling);
            if (arrived || (settling && atRest))
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Speeds up over the first part of the time and brakes over the rest, with no jolt between.</summary>
    private float Progress(float time, float speedUp) => time < speedUp
        ? speedUp * MathF.Pow(time / speedUp, _Friction)
        : speedUp + (1 - speedUp) * (1 - MathF.Pow(1 - (time - speedUp) / (1 - speedUp), _Friction));

    private void TurnTo(float angle)
    {
        if (!_RotateSelector)
            _Wheel.Rotation = angle % 360;
        else if (_AnchorSelectorToCenter)
            _Selector.Node.Rotation = -angle;
        else
            PlaceOnCircle(_Selector.Node, -angle);

        foreach (var slice in Slices)
            slice.SpinningUpdate(_Wheel.Rotation);
    }
}
