using System.Collections.Concurrent;

namespace Kelvo.Engine;

/// <summary>Shows a text. It is laid out only when it has changed and is drawn or measured.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    /// <summary>The most texts kept laid out for any label that shows them again, such as the points over the field.</summary>
    private const int MostShared = 512;

    private static readonly ConcurrentDictionary<(string Text, TextStyle Style), Picture> Shared = new();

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

    /// <remarks>
    /// Labels that show the same text alike share its picture, so that its bitmaps are baked once: a popup that springs up
    /// is baked at many sizes.
    /// </remarks>
    private Picture Picture => picture ??= Bend is null ? SharedPicture(Text, Style) : new TextLayout(Text, Style, Bend).ToPicture();

    /// <summary>A new node that shows a text.</summary>
    public static Node Of(string text, TextStyle style) => new Node().With(new Label(text, style));

    /// <summary>A text as a picture, for composing.</summary>
    public static Picture PictureOf(string text, TextStyle style) => new TextLayout(text, style, null).ToPicture();

    public override void Draw(Painter painter)
    {
        if (Text != "")
            Draw(painter, Picture, Matrix3x2.Identity);
    }

    private static Picture SharedPicture(string text, TextStyle style)
    {
        if (Shared.TryGetValue((text, style), out var shared))
            return shared;
        if (Shared.Count >= MostShared)
            Shared.Clear();
        return Shared.GetOrAdd((text, style), static key => new TextLayout(key.Text, key.Style, null).ToPicture());
    }

    private void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
            (part, picture) = (value, null);
    }
}
