namespace Kelvo.Scenes;

/// <summary>The levels' backgrounds: one for each map section, showing that section's place from a deck.</summary>
public static class Backgrounds
{
    private const float Top = -260;
    private const float Bottom = 1540;
    private const float DeckEdge = 1098;

    /// <summary>How many different backgrounds there are.</summary>
    public static int Count => Stop.Count;

    /// <summary>The picture "BG" + number, pivoted on the view's centre and large enough for the tallest view.</summary>
    public static Picture Picture(int number) =>
        Easel.Compose($"BG{number}", width: 860, height: Bottom - Top, centre: new Vector2(360, 640),
            easel => Paint(easel, Stop.At(number)));

    /// <summary>A framed strip of a background round its horizon, for cards and panels.</summary>
    public static Picture Postcard(int number, float width, float height)
    {
        const float Waterline = 315;
        var card = Rect.Centred(width, height);
        return Engine.Picture.Compose($"BG{number} postcard {width}x{height}", card.Grown(2), painter =>
        {
            var scale = width / 720;
            painter.PushClip(card.Grown(-7));
            painter.Draw(Picture(number), new Vector2(0, card.Bottom + Waterline * scale), scale);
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
