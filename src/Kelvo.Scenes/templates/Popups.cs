namespace Kelvo.Scenes;

/// <summary>The numbers and words that spring up over the field for a second.</summary>
public static class Popups
{
    private const int Order = ParticleSorting.EffectLayer + 12;

    private static readonly Colour Ink = Colour.Hex(0x2A1433);
    private static readonly TextStyle Points = new(24, Colour.White) { Outline = Ink };
    private static readonly TextStyle Golden = new(54, Colour.Hex(0xFFF8C8))
    {
        BottomColour = Colour.Hex(0xFFB92E),
        Outline = Colour.Hex(0x4A0C22),
    };

    /// <summary>The points of one bubble.</summary>
    public static Node BubbleScore() => Rising("bubble score", 34, Label.Of("", Points));

    /// <summary>The points of a whole group.</summary>
    public static Node GroupScore() => Rising("group score", 60, Label.Of("", Golden)).With(new KeptReadable());

    /// <summary>The cheer for a rescued baby, in the middle of the view.</summary>
    public static Node Rescue() => Rising("rescue", 40, new Node("cheer",
        Sprite.Of("art/effects/rays", 0.5f, Hue.Gold.Light.Faded(0.7f)).At(-110, 0),
        Sprite.Of("art/characters/baby-head").At(-110, 0),
        Label.Of("Saved!", Golden).At(44, 0)).At(0, -110).Ordered(Order + 1));

    private static Node Rising(string name, float rise, Node content)
    {
        var motion = new Animation("rise", 1)
            .Track(Channel.Scale, (0, 0.2f, Ease.OutBack), (0.22f, 1))
            .Track(Channel.Y, (0, 0, Ease.OutQuad), (1, rise))
            .Track(Channel.Alpha, (0.65f, 1), (0.95f, 0));
        return new Node(name, content.With(ClipPlayer.Once(motion))).InPixels().Ordered(Order);
    }

    /// <summary>Moves a popup in from the side of the view, and down from any earlier one that it would cover.</summary>
    private sealed class KeptReadable : Component
    {
        private static readonly Vector2 Room = new(1.8f, 0.7f);

        private bool placed;

        protected override void OnShow() => Run(Place());

        protected override void OnHide() => placed = false;

        private IEnumerator<Wait> Place()
        {
            yield return Wait.EndOfFrame;
            var limit = App.View.World.Right - Room.X / 2;
            var at = Node.Position with { X = Math.Clamp(Node.Position.X, -limit, limit) };
            var others = Node.Parent!.Children.Where(other => other.Find<KeptReadable>() is { placed: true });
            while (others.Any(other => Rect.Around(other.Position, 2 * Room).Contains(at)))
                at.Y -= Room.Y / 2;
            (Node.Position, placed) = (at, true);
        }
    }
}
