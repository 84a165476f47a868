/*
 * Builds the firecracker slots from a layout table, where a row's index serves as the slot's id.
 * That index links the table, the Slots list, the children of Items and the number passed to
 * clickItemFree when a slot is tapped.
 */
namespace Kelvo.Scenes;

/// <summary>The four firecracker slots on either side of the launcher, each a button named after its colour.</summary>
internal sealed class FirecrackerRack
{
    /// <summary>
    /// The order sets the ids: blue 0, green 1, red 2, yellow 3. Moving a row changes the number
    /// that its button reports.
    /// </summary>
    private static readonly (string Colour, BallColor Lantern, Vector2 Position)[] Layout =
    [
        (Tags.Blue, BallColor.item_water, new(3.05f, -2.88f)),
        (Tags.Green, BallColor.item_tree, new(-3.05f, -3.84f)),
        (Tags.Red, BallColor.item_fire, new(-3.05f, -2.88f)),
        (Tags.Yellow, BallColor.item_sun, new(3.05f, -3.84f)),
    ];

    /// <summary>
    /// Slots is filled by its initialiser before this body runs. The lanterns hang from Root rather
    /// than from their slots, so hiding a slot leaves its lantern alone.
    /// </summary>
    public FirecrackerRack()
    {
        Items = new Node("Items").Ordered(StageOrders.Slots).AddAll(Slots.Select(slot => slot.Node));
        Root = new Node("Firecrackers", Items).AddAll(Slots.Select(slot => slot.Lantern));
    }

    public Node Root { get; }

    /// <summary>The parent of the slots, in their order.</summary>
    public Node Items { get; }

    public IReadOnlyList<FirecrackerSlot> Slots { get; } = [.. Enumerable.Range(0, Layout.Length).Select(Slot)];

    private static FirecrackerSlot Slot(int id)
    {
        var (colour, lantern, position) = Layout[id];
        // Starts empty and fills from the bottom upwards as Fill grows.
        var fill = new Sprite($"art/stage/slot-fill-{colour}") { Fill = 0, FillDirection = FillDirection.Up };
        var full = new Node("Full",
            Sprite.Of("art/stage/slot-ready").Pulsing(1.12f, 0.9f),
            Sprite.Of("art/stage/fuse-spark", 0.8f).Pulsing(1.35f, 0.3f).Ordered(StageOrders.Effects).At(-0.23f, -0.2f)).Hidden();
        var slot = new Node($"{colour} firecracker",
                full,
                Sprite.Of($"art/stage/slot-empty-{colour}"),
                new Node().With(fill),
                Sprite.Of($"art/stage/firecracker-{colour}"),
                Sprite.Of("art/stage/slot-frame"))
            .At(position).Hidden().With(new Button(Rect.Centred(100, 96), () => mainscript.Instance.clickItemFree(id)));
        var flying = new Node($"{colour} lantern", BallPictures.Of((int)lantern)).Ordered(StageOrders.Effects).Hidden();
        return new FirecrackerSlot(slot, fill, full, flying);
    }
}
