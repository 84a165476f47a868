namespace Kelvo.Scenes;

/// <summary>The looks of the notice that a mission or an achievement is completed. A press on it is no shot.</summary>
public static class MissionNotice
{
    public static Node Build()
    {
        var sign = Kit.Speech(620, 136, null,
            Kit.Glow(150, Palette.Gold).At(-240, 4),
            Kit.Icon("achievements", 92).At(-240, 4).Swinging(5),
            Kit.Text("", Styles.Heading.Sized(27).Left(450)).At(-178, 30).Holding(out Label title),
            Kit.Text("", Styles.Body.Sized(24).Left(450) with { Height = 58 }).At(-178, -16).Holding(out Label detail))
            .With(new Control(Rect.Centred(620, 136)));
        return new Node("Notice", sign.At(PopupNotify1.Away).Hidden()).At(0, Kit.Screen.Top).Ordered(Orders.Notices)
            .With(new PopupNotify1 { txtTitle = title, txtDes = detail, rectMove = sign });
    }
}
