namespace Kelvo.Engine;

/// <summary>Shows a text. It is laid out only when it has changed and is drawn or measured.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private Picture? picture;

    public string Text { get; set => Change(ref field, value); } = text;
    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>
    /// Raises each letter by some pixels for its place, from 0 at the left to 1 at the right, and turns it to match.
    /// </summary>
    public Func<float, float>? Bend { get; set => Change(ref field, value); }

    public Colour Colour
    {
        get => Style.Colour;
        set
        {
            if (value != Style.Colour)
                Style = Style with { Colour = value };
        }
    }

    public override Rect Bounds => Picture.Bounds;

    private protected override bool Aligned => true;

    private Picture Picture => picture ??= new TextLayout(Text, Style, Bend).ToPicture();

    /// <summary>A new node that shows a text.</summary>
    public static Node Of(string text, TextStyle style) => new Node().With(new Label(text, style));

    /// <summary>A text as a picture, for composing.</summary>
    public static Picture PictureOf(string text, TextStyle style) => new TextLayout(text, style, null).ToPicture();

    public override void Draw(Painter painter)
    {
        if (Text != "")
            Draw(painter, Picture, Matrix3x2.Identity);
    }

    private void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
            (part, picture) = (value, null);
    }
}
