/*
 * Builds the "Journey" popup, a scrolling list with one postcard for each section that holds
 * levels, and a marker with the player's portrait. Card gives every postcard an open and a closed
 * look and a map_emty component that receives both, along with the star label. The user_map
 * component on the marker gets the cards, the scroller and the level label.
 */
namespace Kelvo.Scenes;

/// <summary>The page that lists the sections as postcards; pressing one scrolls the map there.</summary>
internal static class SectionList
{
    private const float CardWidth = 486;
    private const float CardHeight = 164;

    private static readonly TextStyle Caption = Styles.Light.Left(280);

    /// <summary>Darkens a card's foot, under its words.</summary>
    private static readonly Picture Shade = Picture.Compose("postcard shade", Rect.Centred(CardWidth, CardHeight), painter =>
        painter.Box(Rect.Centred(CardWidth, CardHeight).Grown(-10),
            Fill.Vertical(20, -60, Palette.Night.Faded(0), Palette.Night.Faded(0.6f)), 11));

    public static Node Build(SceneFrame frame)
    {
        // Card number i in this array is section i + 1, so keep the order when changing how it is
        // filled. The count stops at SectionCount, whereas the map itself draws one section more.
        Node[] cards = [.. Enumerable.Range(1, MapWorld.SectionCount).Select(Card)];
        var list = Kit.ScrollList(Kit.ContentWidth, 810, 10, cards).Holding(out ScrollView scroller);
        var marker = new Node("Marker",
            MapWorld.AvatarPin().Scaled(0.72f).At(186, 32).Bobbing(5),
            Kit.Badge("", Tone.Green, 62).At(122, 44).Holding(out Label level));
        // The marker goes inside the list's "Content" node, next to the cards, so that it scrolls
        // with them.
        list.Named("Content").Add(marker.With(new user_map(cards, scroller, level)));
        return Kit.Popup(Pages.Sections, "Journey", frame.Buttons.CloseMenu, list);
    }

    /// <summary>
    /// Sections count from 1 here and for the postcard, the stop and the caption, but map_emty
    /// takes a number from 0. With L levels per gate, section 2 is captioned L + 1 to 2L and its
    /// entry gets 1.
    /// </summary>
    private static Node Card(int section)
    {
        const int Levels = game_controller.LevelsPerGate;
        var postcard = Backgrounds.Postcard(section, CardWidth, CardHeight);
        var stars = Kit.Text("", Caption.Sized(25)).At(150, -50);
        // Both looks share one postcard picture, tinted in the closed look, and both are children
        // of the card. The star label starts empty and sits inside the open look, so it disappears
        // along with it.
        var open = new Node("Open", Sprite.Of(postcard), Sprite.Of(Shade), Kit.Icon("star", 38).At(124, -48), stars);
        var closed = new Node("Closed", Sprite.Of(postcard, tint: Colour.Hex(0x686890)), Kit.Icon("lock", 56).At(190, -36));
        var entry = new map_emty(section - 1) { openLook = open, closedLook = closed, numbStar = stars.Get<Label>() };
        var card = Kit.Area(CardWidth, CardHeight,
            open,
            closed,
            Kit.Text(Stop.At(section).Name, Caption).At(-220, -22),
            Kit.Text($"Levels {(section - 1) * Levels + 1}–{section * Levels}", Caption.Sized(22)).At(-220, -54));
        card.Extent = Rect.Centred(CardWidth, CardHeight).Grown(20);
        return card.With(entry).Pressable($"Section ({section})", entry.jumptomap);
    }
}
