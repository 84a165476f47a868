/*
 * Tests ray casts, overlap queries and a moving body in small scenes whose distances can be worked
 * out by hand. The query tests do not step the game, so the answers must follow the nodes as they
 * stand. The body test runs for a second and reads what its Listener was told.
 */
namespace Kelvo.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_cast_lists_what_it_enters_by_distance_but_not_what_it_starts_on()
    {
        using var game = Stage.With(() => new Node("",
            new Node("wall").At(4, 0).With(new BoxCollider(2, 60)),
            new Node("circle").At(1, 0).With(new CircleCollider(0.25f)),
            new Node("off").At(2, 0).With(new CircleCollider(0.25f) { Enabled = false }),
            new Node("start").With(new CircleCollider(0.25f))));
        var physics = game.App.Physics;

        // The wall is added first but lies farther away: its near face is at 4 - 2 / 2 = 3, the
        // circle's at 1 - 0.25 = 0.75.
        var hits = physics.Ray(Vector2.Zero, Vector2.UnitX, Physics.AllLayers, []);
        // Starts on the wall's face and leads away from it, so the wall must not count as entered.
        var back = physics.Ray(hits[1].Point, new Vector2(-1, 1), Physics.AllLayers, []);

        Assert.Equal([("circle", 0.75f), ("wall", 3f)], hits.Select(hit => (hit.Node.Name, hit.Point.X)));
        Assert.All(hits, hit => Assert.Equal(-Vector2.UnitX, hit.Normal));
        Assert.Empty(back);
    }

    [Fact]
    public void Queries_see_a_parents_move_and_a_change_of_layer_at_once()
    {
        using var game = Stage.With(() => new Node("field", new Node("ball") { Layer = 9 }.With(new CircleCollider(0.31f))));
        // The ball's 0.31 and the query's 0.35 make 0.66, just over the 0.6 between the centres;
        // neither radius reaches alone.
        int Near(float y) => game.App.Physics.Overlap(new Vector2(0.6f, y), 0.35f, Physics.Mask(9), []).Count;
        Assert.Equal(1, Near(0));

        game.Find("field").At(0, 40);
        Assert.Equal((0, 1), (Near(0), Near(40)));

        game.Find("ball").Layer = 0;
        Assert.Equal(0, Near(40));
    }

    [Fact]
    public void A_falling_body_bounces_off_the_layers_that_it_touches_and_hears_of_it_once()
    {
        using var game = Stage.With(() => new Node("",
            new Node("glass") { Layer = 2 }.At(1, 0).With(new BoxCollider(0.2f, 60)),
            new Node("wall") { Layer = 1 }.At(2, 0).With(new BoxCollider(0.2f, 60))));
        // Layer 13 gets contact with layer 1 and not with 2, so the ball flies through the glass
        // and turns when its centre is near 1.9 - 0.31 = 1.59.
        game.App.Physics.AllowContact(13, 1);
        var listener = new Listener();
        var ball = game.Put(new Node { Layer = 13 }.With(new CircleCollider(0.31f), new Body { Velocity = new(6, 0) }, listener));

        game.Run(1);

        Assert.Equal(["wall"], listener.Touched);
        Assert.True(ball.Position is { X: < 0, Y: < -4 });
    }

    private sealed class Listener : Component
    {
        public List<string> Touched { get; } = [];

        protected override void OnContact(Node other) => Touched.Add(other.Name);
    }
}
