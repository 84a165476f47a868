namespace Kelvo.Game;

/// <summary>The dotted guide: a first leg and a bounced one, in the colour of the bubble in the firing slot.</summary>
public sealed class GuideDots
{
    private readonly LinePoint[] pointers;
    private readonly LinePoint[] pointers1;
    private readonly float spacing;
    private Colour col = Colour.White;
    private bool shown;

    /// <summary>Makes some hidden dots for each leg from a template that carries a <see cref="LinePoint"/>.</summary>
    public GuideDots(Node parent, Func<Node> pointer, int dotsPerLeg, float spacing)
    {
        LinePoint[] Leg() => [.. Enumerable.Range(0, dotsPerLeg).Select(_ => pointer().Hidden().Get<LinePoint>())];

        (pointers, pointers1, this.spacing) = (Leg(), Leg(), spacing);
        parent.AddAll(pointers.Concat(pointers1).Select(dot => dot.Node));
    }

    /// <summary>Lays the dots along a guide, with at most some of them on its bounced leg.</summary>
    public void GeneratePositionsPoints(Vector2 origin, Guideline guide, int bouncedDots)
    {
        shown = true;
        if (mainscript.Instance.boxCatapult.Busy is { } waiting)
            col = ColourOf(waiting.Tag);
        var bends = guide.Bend != guide.End;

        // A bend is marked by the first dot of the bounced leg.
        Lay(pointers, pointers.Length, origin, guide.Bend, stops: !bends && guide.Stops);
        Lay(pointers1, bends ? bouncedDots : 0, guide.Bend, guide.End, stops: guide.Stops);
    }

    public void HidePoints()
    {
        if (!shown)
            return;

        shown = false;
        Lay(pointers, 0, default, default, false);
        Lay(pointers1, 0, default, default, false);
    }

    private static Colour ColourOf(string tag) => tag switch
    {
        Tags.Red => new(255, 37, 24, 200),
        Tags.Green => new(1, 167, 18, 200),
        Tags.Yellow => new(255, 197, 13, 200),
        Tags.Blue => new(23, 117, 255, 200),
        Tags.Pink => new(255, 75, 177, 200),
        Tags.Violet => new(202, 16, 255, 200),
        _ => Colour.White,
    };

    // A leg whose dots reach where the shot stops shows its last dot on that stop, apart from the others, which crawl
    // each to the next place along. A leg whose dots fall short of its end shows them all, crawling on; one that ends
    // at a bend, at a second wall or where the guide runs out keeps its last place hidden, so that no dot there looks
    // like a stop. The bend is marked by the bounced leg's first dot.
    private void Lay(LinePoint[] dots, int most, Vector2 from, Vector2 to, bool stops)
    {
        var places = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
        var reaches = places <= most;
        var count = !reaches ? most : stops ? places : places - 1;
        var step = (to - from).Unit() * spacing;
        for (var i = 0; i < dots.Length; i++)
        {
            if (i >= count)
                dots[i].Node.Hide();
            else if (reaches && stops && i == count - 1)
                dots[i].Place(to, to, col);
            else
                dots[i].Place(from + step * i, from + step * (i + 1), col);
        }
    }
}
