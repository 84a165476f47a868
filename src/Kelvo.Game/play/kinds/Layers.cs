namespace Kelvo.Game;

/// <summary>The physics layers of a level.</summary>
public static class Layers
{
    /// <summary>Popped bubbles, which no query looks for.</summary>
    public const int Popped = 0;

    /// <summary>The side walls, the top border and the floor.</summary>
    public const int Border = 8;

    /// <summary>The bubbles that sit in the field.</summary>
    public const int Ball = 9;

    /// <summary>The strips that sound when a shot bounces.</summary>
    public const int SoundStrip = 11;

    /// <summary>The deck under the launcher, on which falling bubbles bounce.</summary>
    public const int Deck = 12;

    public const int Falling = 13;

    /// <summary>Bubbles in the launcher and in flight.</summary>
    public const int Launcher = 17;

    public const int BallMask = 1 << Ball;

    /// <summary>Everything that can stop or turn a shot.</summary>
    public const int ObstacleMask = BallMask | (1 << Border);
}
