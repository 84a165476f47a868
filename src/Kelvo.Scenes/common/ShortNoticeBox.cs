namespace Kelvo.Scenes;

/// <summary>The looks of the line that says why a control can do nothing now. A press on it is no shot.</summary>
public static class ShortNoticeBox
{
    public static Node Build()
    {
        var bubble = Kit.Speech(560, 96, null,
                Kit.Icon("help", 58).At(-222, 2),
                Kit.Text("", Styles.Heading.Sized(26).Left(440) with { Wraps = true, Height = 70 }).At(-180, 2).Holding(out Label line))
            .With(new Control(Rect.Centred(560, 96))).PoppingIn().Hidden();
        return new Node("ShortNotice", bubble).At(0, -140).Ordered(Orders.Notices).With(new ShortNotice { Line = line, Bubble = bubble });
    }
}
