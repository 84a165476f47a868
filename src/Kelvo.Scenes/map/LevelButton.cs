/*
 * Builds one level button for the map and wires it to the Level component that runs it. Level
 * receives the closed, locked and numbered looks as ready nodes, but the current look and the star
 * row as functions, to be built when it asks for them.
 */
namespace Kelvo.Scenes;

/// <summary>A level's button on the road.</summary>
internal static class LevelButton
{
    private static readonly TextStyle Number = new(30, Colour.White) { Outline = Palette.Plum, Shadow = 0.07f, Width = 62 };

    /// <summary>The avatar stands beside a button's node, so the node lies off the road to put the avatar on the face.</summary>
    public static Node Build(int number, Vector2 spot)
    {
        // The node moves aside and the face moves back by the same amount, so the face lands on
        // the spot. With an offset of 40, a spot at 100 puts the node at 140 and the face at -40
        // from it. The side depends on which half of the map the spot is in.
        var aside = new Vector2(spot.X > 0 ? MapFace.AvatarOffset.X : -MapFace.AvatarOffset.X, 0);
        var unwon = Sprite.Of(Closed("dot"));
        var locked = Sprite.Of(Closed("lock"));
        var label = Label.Of("", Number).At(0, 1).Hidden();
        var face = new Node($"Level ({number})", unwon, locked, label).With(new Sprite("art/map/button-won")).At(-aside);
        var level = new Level(number)
        {
            face = face,
            label = label.Get<Label>(),
            lockimage = locked,
            activeimage = unwon,
            currentLook = CurrentLook,
            starRow = StarRow,
        };
        face.With(new Button(Rect.Centred(92, 92), level.StartLevel));

        var button = new Node("", face).With(level).At(spot + aside);
        // Centred on the face, not on the node.
        button.Extent = Rect.Around(-aside, new Vector2(280));
        return button;
    }

    private static Picture Closed(string mark) => Picture.Compose($"level button {mark}", Rect.Centred(100, 100), painter =>
    {
        painter.Draw("art/map/button-closed", Vector2.Zero);
        painter.Draw($"art/map/button-{mark}", Vector2.Zero);
    });

    private static Node CurrentLook() => new("Current",
        Kit.Glow(260, Palette.LanternLight.Faded(0.7f)),
        Sprite.Of("art/map/button-pulse").With(ClipPlayer.Looping(new Animation("ripple", 1.5f)
            .Track(Channel.Scale, (0, 0.75f, Ease.OutQuad), (1.5f, 1.3f))
            .Track(Channel.Alpha, (0, 1, Ease.InQuad), (1.5f, 0)))),
        Sprite.Of("art/map/button-current"));

    private static Node StarRow(int stars) => Sprite.Of(Picture.Compose($"stars {stars}", new Rect(-52, 14, 52, 72), painter =>
    {
        // The middle star is drawn last, over its neighbours. Stars light from the left: with 2
        // stars, places -1 and 0 pass the test below and place 1 does not.
        foreach (var place in (int[])[-1, 1, 0])
        {
            var star = Kit.IconOf(place + 1 < stars ? "star" : "star-empty");
            painter.Draw(star, new Vector2(30 * place, place == 0 ? 48 : 37), place == 0 ? 0.4f : 0.34f, -17 * place);
        }
    })).Called($"Stars {stars}");
}
