namespace Kelvo.Scenes;

// The pops that set something free: moves won or lost, and a firecracker's token.
public static partial class Effects
{
    private const int PickupMoves = 2;
    private const int PickupOrder = 55;

    private static Node Plus(Hue hue) => Effect("plus", "plus_moves", 1.3f, [.. Burst(hue), Confetti(8, 320)])
        .Add(Pickup(PickupMoves, Sprite.Of(Art("moves-plus"))));

    private static Node Sub(Hue hue) =>
        Effect("sub", "cat_steal", 1, [.. Burst(hue), new Flare(Art("scratch"), 0.5f) { Size = (0.5f, 1.4f) }])
            .Add(Pickup(-PickupMoves, Sprite.Of(Art("moves-minus"))));

    private static Node Pickup(int moves, Node picture) =>
        picture.Ordered(PickupOrder).With(new SmootPlusLimit(moves));

    // The token finds its slot by the colour in its name.
    private static Node Holo(Hue hue) => Effect("holo", "pop", 2.2f, Burst(hue)).Add(
        new Node($"{hue.Name} token", Sprite.Of(Art("glow"), 1.2f, hue.Light), Sprite.Of($"art/stage/firecracker-{hue.Name}"))
            .Ordered(PickupOrder)
            .With(new Particles(Art("spark")) { Loops = true, Speed = (50, 110), EndScale = 0.2f, Colours = [hue.Light] })
            .With(new holoeffect()));
}
