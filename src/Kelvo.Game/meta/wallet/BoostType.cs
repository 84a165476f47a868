namespace Kelvo.Game;

/// <summary>The boosters. The four firecrackers keep no stock; each other name is also the settings key of its stock.</summary>
public enum BoostType
{
    BlueBallBoost,
    GreenBallBoost,
    RedBallBoost,
    YellowBallBoost,

    /// <summary>Ten more moves.</summary>
    TenBallsBoost,

    /// <summary>The swap rotates three bubbles.</summary>
    ThreeBallShow,

    /// <summary>A longer guide after the bounce.</summary>
    ShowMoreWay,

    /// <summary>Turns the bubbles that steal moves into soap.</summary>
    LockDevil,

    /// <summary>Turns the deadly bubbles into soap.</summary>
    LockDead,
    RainBow,
    Dragon,

    /// <summary>Turns the bubbles that drain the firecrackers into soap.</summary>
    LocksubHolo,
}
