namespace Kelvo.Engine;

/// <summary>Which side of a text lies on its node.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text looks. Lengths are pixels. A text is centred on its node from top to bottom.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>When set, the letters shade from <see cref="Colour"/> at the top to this.</summary>
    public Colour? BottomColour { get; init; }

    /// <summary>The colour of a round outline; none by default.</summary>
    public Colour? Outline { get; init; }

    /// <summary>The outline's stroke, as a part of the size.</summary>
    public float OutlineWidth { get; init; } = 0.2f;

    /// <summary>How far the outline drops below the letters, as a part of the size.</summary>
    public float Shadow { get; init; } = 0.05f;

    public TextAlign Align { get; init; }

    /// <summary>Extra bold, or just bold for longer passages.</summary>
    public bool Heavy { get; init; } = true;

    /// <summary>The widest that the text may be: it wraps there if it may, and otherwise shrinks.</summary>
    public float Width { get; init; } = float.PositiveInfinity;

    /// <summary>The tallest that the text may be before it shrinks.</summary>
    public float Height { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;size=N&gt; tags. Never for text that came from outside.</summary>
    public bool Rich { get; init; }
}
