namespace Kelvo.Scenes;

// Every button squashes, swells under the pointer and clicks. A button with a text is named by it.
public static partial class Kit
{
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 92;

    /// <summary>Makes any node a button over the room that it takes.</summary>
    public static Node Pressable(this Node node, string name, Action onClick)
    {
        var room = Footprint.Of(node);
        var area = room.Transformed(Matrix3x2.CreateScale(Vector2.One / node.Scale));
        return node.Called(name).With(new Button(area, Click + onClick));
    }

    public static Node Button(
        string text, Action onClick, Tone tone = Tone.Green, float width = ButtonWidth, float height = ButtonHeight) =>
        Pill(text, onClick, tone, width, height, Text(text, PillText(tone, height).Within(width - height * 0.6f)));

    /// <summary>A button with an icon before its text.</summary>
    public static Node IconTextButton(
        string icon, string text, Action onClick, Tone tone = Tone.Teal, float width = 320, float height = ButtonHeight) =>
        Pill(text, onClick, tone, width, height,
            Row(height * 0.08f, Icon(icon, height * 0.6f), Text(text, PillText(tone, height).Within(width - height * 1.3f))));

    /// <summary>A button that costs gems; its text may be empty. The price is the label of the node "Price".</summary>
    public static Node PriceButton(string text, int gems, Action onClick, float width = 360, float height = ButtonHeight)
    {
        var style = PillText(Tone.Green, height);
        Node[] price = [Icon("gem", height * 0.52f), Text($"{gems}", style).Called("Price")];
        var face = Row(height * 0.05f, text == "" ? price : [Text(text + " ", style), .. price]);
        face.Scaled(Math.Min(1, (width - height * 0.55f) / Footprint.Of(face).Width));
        return Pill(text, onClick, Tone.Green, width, height, face);
    }

    /// <summary>A button that plays a video for a reward.</summary>
    public static Node VideoButton(string text, Action onClick, float width = 360, float height = ButtonHeight) =>
        IconTextButton("video", text, onClick, Tone.Teal, width, height);

    /// <summary>A round button with an icon.</summary>
    public static Node RoundButton(string name, string icon, Action onClick, Tone tone = Tone.Teal, float size = 88) =>
        Area(size, size, Icon(icon, size * 0.58f)).With(new Sprite(Piece("round", tone), size / 88)).Pressable(name, onClick);

    /// <summary>A round button with a caption on its foot, as on the map's sides.</summary>
    public static Node IconButton(string caption, string icon, Action onClick, Tone tone = Tone.Teal) =>
        Labelled(caption, Sprite.Of(Piece("round", tone), 1.1f).Add(Icon(icon, 68).At(0, 4))).Pressable(caption, onClick);

    /// <summary>A round picture of about 96 pixels with a caption on its foot.</summary>
    public static Node Labelled(string caption, Node picture) =>
        new Node("", picture, Caption(caption, 118, 20).At(0, -52)).With(new Footprint(new Rect(-58, -74, 58, 50)));

    public static Node CloseButton(Action onClick) => RoundButton("Close", "close", onClick, Tone.Red, 72);

    /// <summary>A pill button with any face.</summary>
    public static Node Pill(string name, Action onClick, Tone tone, float width, float height, Node face)
    {
        var scale = height / ButtonHeight;
        var body = new Node("Body").With(Stretched(Piece("button", tone), width, scale, 52)).At(0, -4 * scale);
        return Area(width, height, body, face.At(face.LocalPosition + new Vector2(0, 3 * scale))).Pressable(name, onClick);
    }

    private static TextStyle PillText(Tone tone, float height) => Styles.On(tone, MathF.Round(height * 0.43f));

    private static void Click() => SoundBase.Play(SoundBase.click_ok);
}
