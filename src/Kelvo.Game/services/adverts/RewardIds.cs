namespace Kelvo.Game;

/// <summary>What a video can be watched for.</summary>
public static class RewardIds
{
    public const int Gems = 0;
    public const int Life = 1;

    /// <summary>One more move when the moves are spent.</summary>
    public const int LastMove = 2;

    public const int WheelSpin = 3;
    public const int GateGift = 4;
    public const int Multiplier = 5;

    /// <summary>One more move as a level starts.</summary>
    public const int HeadStart = 6;

    public const int VideoScreen = 7;
    public const int GiftBox = 8;
}
