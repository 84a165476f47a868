/*
 * Tests the life of nodes and components: hooks, routines, tweens, messages, clips and scene
 * changes. Recorder components write the node's name and the hook into the shared list calls, and
 * callbacks in the tests add their own words to it. The tests move time on with Step and Run, then
 * compare the list with the expected order.
 */
namespace Kelvo.Tests;

public class ObjectTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_load_ends_the_old_scene_then_creates_shows_and_starts_the_new()
    {
        using var game = Stage.With(() => new Node("", Probe("a"), Probe("b"), Probe("hidden").Hidden()));
        game.App.Time.Scale = 0.4f;
        // Drops the hooks of the first scene's own start, so the list begins with that scene's
        // last frame.
        calls.Clear();

        game.App.Scenes.Load("test");
        game.RunUntilScene("test");

        // Each hook goes through the whole scene before the next hook begins. The hidden node does
        // not appear at all, not even for create or destroy.
        Assert.Equal(
            "a frame, b frame, a hide, b hide, a destroy, b destroy, "
            + "a create, b create, a show, b show, a start, b start, a frame, b frame",
            string.Join(", ", calls));
        Assert.Equal(1, game.App.Time.Scale);
    }

    /// <summary>
    /// A disabled component gets its create hook, but no show, start, frame or hide.
    /// </summary>
    [Fact]
    public void A_disabled_component_runs_routines_until_its_node_is_hidden()
    {
        using var game = Stage.Empty();
        var probe = new Recorder(calls) { Enabled = false };
        var node = game.Put(new Node("a").With(probe));
        probe.After(0, () => calls.Add("soon"));
        probe.After(1, () => calls.Add("late"));
        Assert.Equal(["a create"], calls);

        game.Step();
        // Hiding drops the one-second routine for good: showing the node again does not bring it
        // back, though Run(2) passes its time.
        node.Hide();
        node.Show();
        game.Run(2);

        Assert.Equal(["a create", "soon"], calls);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_ends_tweens_and_messages()
    {
        using var game = Stage.Empty();
        var child = Probe("child");
        var parent = game.Put(new Node("", child));
        game.App.Messages.Subscribe(child.Get<Recorder>(), "news", _ => calls.Add("heard"));
        child.MoveTo(Vector2.One, 0.5f).Then(() => calls.Add("arrived"));

        parent.Destroy();
        Assert.Same(child, child.OrNone());
        // One second outlasts the half-second tween, so a tween that survived would write
        // "arrived" after the destroy hook and take the last place in the list, as "heard" would.
        game.Run(1);
        game.App.Messages.Post(new Recorder(calls), "news");

        Assert.Null(child.OrNone());
        Assert.Equal("child destroy", calls[^1]);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        using var game = Stage.With(() => Probe("a"), strict: false);
        game.ExpectsErrors = true;
        var probe = game.Find("a").Get<Recorder>();
        probe.Every(0, 0, () => throw new InvalidOperationException("broken"));
        probe.After(0, () => calls.Add("fine"));

        // The failing routine has no delay and would come round again within these steps, so an
        // error count of one shows that its failure is not logged a second time.
        game.Step(3);

        Assert.Contains("fine", calls);
        Assert.Equal(1, game.App.Log.ErrorCount);
    }

    [Fact]
    public void A_new_move_replaces_the_running_one_and_ends_exactly_on_time_and_target()
    {
        using var game = Stage.Empty();
        var node = new Node();
        game.Put(new Node("", node).InPixels().At(1, 2).Scaled(2));
        node.MoveTo(new Vector2(9, 9), 0.1f).Then(() => calls.Add("first"));
        // Delay and length make 0.75 s, which is 45 steps of 1/60 s, so 44 steps must leave the
        // list empty.
        node.MoveTo(new Vector2(3, 4), 0.5f, Ease.InOutBack).Delayed(0.25f).Then(() => calls.Add($"at {node.LocalPosition:0}"));

        game.Step(44);
        Assert.Empty(calls);
        game.Step();

        // The target is a world position and the result a local one: (3 - 1) / 2 and (4 - 2) / 2
        // give 1 unit each, which is 100 under a parent that counts in pixels.
        Assert.Equal([$"at {new Vector2(100, 100):0}"], calls);
    }

    [Fact]
    public void Events_at_both_ends_of_a_clip_are_raised_once_a_round()
    {
        using var game = Stage.Empty();
        var player = ClipPlayer.Looping(
            new Animation("bob", 0.5f).Track(Channel.Y, (0, 0), (0.5f, 1)).Raising("in", 0).Raising("out", 0.5f));
        player.Raised += calls.Add;
        var node = game.Put(new Node().At(0, 5).With(player));

        game.Run(1.25f);

        // Rounds begin at 0, 0.5 and 1 s. The end of one falls on the start of the next, and "out"
        // must come before "in".
        Assert.Equal(["in", "out", "in", "out", "in"], calls);
        // 1.25 s is halfway through the third round, which adds 0.5 to the node's own 5.
        Assert.Equal(5.5f, node.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void Two_games_in_one_process_share_no_state()
    {
        using var first = Stage.Empty();
        RunState.Of<List<int>>().Add(1);
        using var second = Stage.Empty();
        Assert.Empty(RunState.Of<List<int>>());

        // Stepping the first game makes its state current again, so Of returns the list that holds
        // the 1.
        first.Step();

        Assert.Single(RunState.Of<List<int>>());
    }

    [Fact]
    public void A_node_that_keeps_itself_across_scenes_as_it_is_created_still_comes_to_life()
    {
        using var game = Stage.With(() => new Node("", new Node("kept").With(new Keeper(), new Recorder(calls))));

        Assert.Equal(["kept create", "kept show", "kept start", "kept frame"], calls);
    }

    private Node Probe(string name) => new Node(name).With(new Recorder(calls));

    private sealed class Keeper : Component
    {
        /// <summary>
        /// Takes the node out of its scene while that scene is still coming to life; the recorder
        /// beside it must still get each hook once.
        /// </summary>
        protected override void OnCreate() => Node.KeepAcrossScenes();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnShow() => Note("show");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnHide() => Note("hide");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
