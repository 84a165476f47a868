namespace Kelvo.Game;

/// <summary>The parts of the completion screen that are revealed one after another.</summary>
public sealed class CompletionScreen
{
    /// <summary>The rays and fireworks behind the title.</summary>
    public required Rig logo { get; init; }

    /// <summary>The three lit stars.</summary>
    public required IReadOnlyList<Node> Stars { get; init; }

    public required Node Shine { get; init; }

    /// <summary>Holds the score's place until it is counted.</summary>
    public required Node Heading { get; init; }

    public required Label Score { get; init; }
    public required Node BonusRow { get; init; }
    public required Label Bonus { get; init; }

    /// <summary>The video button that multiplies the bonus.</summary>
    public required Node Multiplier { get; init; }

    public required Label Factor { get; init; }
    public required Node SideButtons { get; init; }
    public required Node NextButton { get; init; }
}
