namespace Kelvo.Scenes;

/// <summary>The levels' backgrounds: one for each map section, showing that section's place from a deck.</summary>
public static class Backgrounds
{
    private const float Top = -260;
    private const float Bottom = 1540;
    private const float Waterline = 955;
    private const float DeckEdge = 1098;

    /// <summary>How many different backgrounds there are.</summary>
    public static int Count => Stop.Count;

    /// <summary>The picture "BG" + number, pivoted on the view's centre and large enough for the tallest view.</summary>
    public static Picture Picture(int number) =>
        Easel.Compose($"BG{number}", width: 860, height: Bottom - Top, centre: new Vector2(360, 640),
            easel => Paint(easel, Stop.At(number)));

    /// <summary>A framed strip of a background round its horizon, for cards and panels.</summary>
    public static Picture Postcard(int number, float width, float height) => Framed(number, width, height, Waterline);

    /// <summary>The first background's deck in a frame, for characters to stand on.</summary>
    public static Picture DeckWindow(float width, float height) => Framed(1, width, height, DeckEdge + 76);

    /// <summary>A hollow with stars over far hills, quiet enough to carry text.</summary>
    public static Picture NightWindow(float width, float height)
    {
        var window = Rect.Centred(width, height);
        return Engine.Picture.Compose($"night window {width}x{height}", window, painter =>
        {
            painter.Draw(Engine.Picture.Named("art/ui/well-night").Sliced(width, height, 32), Vector2.Zero);
            painter.PushClip(window.Grown(-2), 26);
            var easel = new Easel(painter, new Vector2(360, height / 2));
            Heavens.Stars(easel, Hour.Night with { Stars = 0.45f }, new Random(1), (int)height / 4, 0, height * 0.8f);
            easel.Draw("scenery/ridges/hills", 360, height - 10, new Vector2(0.72f, 0.36f), Hour.Night.Near.Faded(0.75f));
            painter.PopClip();
        });
    }

    /// <param name="foot">The height in the background, from its top down, that lies at the frame's foot.</param>
    private static Picture Framed(int number, float width, float height, float foot)
    {
        var card = Rect.Centred(width, height);
        return Engine.Picture.Compose($"BG{number} to {foot} in {width}x{height}", card.Grown(2), painter =>
        {
            var scale = width / 720;
            painter.PushClip(card.Grown(-5), 16);
            painter.Draw(Picture(number), new Vector2(0, card.Bottom + (foot - 640) * scale), scale);
            painter.PopClip();
            painter.Box(card.Grown(-5), Palette.Plum, 16, stroke: 10);
            var gold = Fill.Vertical(card.Top, card.Bottom, Palette.LanternLight, Palette.Lantern);
            painter.Box(card.Grown(-5), gold, 16, stroke: 5);
        });
    }

    private static void Paint(Easel easel, Stop stop)
    {
        var random = new Random(stop.Number);
        var sky = stop.Hour.Sky;
        easel.Band(Top, 2, sky[0]);
        easel.Band(0, 386, sky[0], sky[1]);
        easel.Band(384, 642, sky[1], sky[2]);
        easel.Band(640, 796, sky[2], sky[3]);
        easel.Band(794, 898, sky[3], sky[4]);
        easel.Band(896, DeckEdge + 2, sky[4]);
        Heavens.Stars(easel, stop.Hour, random, 170, Top, 780);
        stop.Place.View(new Vista(stop.Mirrored ? easel.Mirrored() : easel, stop, random));
        Heavens.Weather(easel, stop.Season, random, stop.Number == 1 ? 0 : 16, 560, 1040);
        easel.Draw($"scenery/decks/{stop.Place.Deck}", 360, DeckEdge);
    }
}
