namespace Kelvo.Game;

/// <summary>What the guided steps show, and the things of the level that they point at.</summary>
/// <remarks>A pointer's origin is its tip, and unturned it points left.</remarks>
public sealed class TutorialOverlay
{
    /// <summary>Holds the step's text, its shade and its pointers.</summary>
    public required Node PointerGroup { get; init; }

    /// <summary>The bubble round the step's text.</summary>
    public required Node Caption { get; init; }

    /// <summary>Where the caption goes in the steps in which the player aims.</summary>
    public required Vector2 ClearOfTheAim { get; init; }

    /// <summary>The step's text.</summary>
    public required Label tuto { get; init; }

    /// <summary>Dims and blocks everything that is not pointed at.</summary>
    public required Node Shade { get; init; }

    public required Node Pointer { get; init; }

    /// <summary>The further pointers of a combination: green, blue and yellow.</summary>
    public required IReadOnlyDictionary<BoostType, Node> ComboPointers { get; init; }

    /// <summary>Points at a bubble of the field; a tap anywhere answers it.</summary>
    public required Node BoardPointer { get; init; }

    public required Node BounceHint { get; init; }
    public required Node SuperSwapHint { get; init; }
    public required Node FillHint { get; init; }
    public required Node DragonHint { get; init; }

    /// <summary>The parent of the four firecracker slots.</summary>
    public required Node Items { get; init; }

    public required Node SwapControl { get; init; }
    public required Node SuperSwapButton { get; init; }

    /// <summary>The step is over, and its words are fading.</summary>
    public bool IsFading { get; private set; }

    /// <summary>Takes a step off the screen but for its words, which fade.</summary>
    public void FadeOut(float seconds)
    {
        foreach (var part in PointerGroup.Children.Where(part => part != Caption))
            part.Hide();
        IsFading = true;
        PointerGroup.FadeTo(0, seconds).Then(Clear);
    }

    /// <summary>Takes a step off the screen.</summary>
    public void Clear()
    {
        IsFading = false;
        PointerGroup.StopTweens();
        PointerGroup.Alpha = 1;
        PointerGroup.Hide();
        BounceHint.Hide();
    }
}
