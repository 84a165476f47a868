/*
 * Swings two arms, a hand and a dotted guide from side to side without the player. Stage1 starts
 * the sweep, and OnFrame then derives every position from the one shared angle. When the time is
 * up, OnFrame itself calls Stage2, which stops the sweep and lets play begin. Stage3 hides the
 * hand and this node.
 */
namespace Kelvo.Game;

/// <summary>The first lesson's demonstration: the launcher and its guide sweep about, then play is handed back.</summary>
public sealed class ControlAuto : Component
{
    private const float DegreesPerSecond = 25;
    private const float Sweep = 45;
    private const float time_out = 5;
    private const int lenght = 3;

    private static readonly Vector2 HandRest = new(0, -874);

    private float angle = -Sweep;
    private float delta_angel = 1;
    private double time_begin;

    /// <summary>The sweep is stopped.</summary>
    private bool unable = true;

    /// <summary>The launcher's two arms.</summary>
    public required Node long_1 { get; init; }

    public required Node long_2 { get; init; }

    /// <summary>The hand, which leads the sweep.</summary>
    public required Rig handObj { get; init; }

    /// <summary>Where the hand goes after the sweep.</summary>
    public required Node parent_hand { get; init; }

    /// <summary>The template of a guide dot.</summary>
    public required Func<Node> pointer { get; init; }

    /// <summary>
    /// Built on first use, because a field initialiser can't read Node or pointer.
    /// </summary>
    private GuideDots Dots => field ??= new GuideDots(Node, pointer, dotsPerLeg: 30, spacing: 1 / 3f);
    private AimRays Rays => field ??= new AimRays(Physics);

    public void Stage1()
    {
        (unable, time_begin) = (false, Time.Now);
        handObj.Node.Show();
    }

    public void Stage3()
    {
        handObj.Node.Hide();
        Node.Hide();
    }

    protected override void OnFrame()
    {
        if (unable)
            return;

        angle += delta_angel * DegreesPerSecond * Time.Delta;
        long_1.Rotation = long_2.Rotation = angle;
        // The side reached sets the direction; merely flipping it could trap an angle that
        // overshot to 45.4 and came back by less.
        if (Math.Abs(angle) >= Sweep)
            delta_angel = -Math.Sign(angle);

        var heading = Vector2.UnitY.Turned(angle);
        handObj.Node.Position = Node.Position + heading * 2.6f;
        Dots.GeneratePositionsPoints(Node.Position, Rays.Guide(Node.Position, heading), lenght);
        // From -45 the sweep reaches 45 after 3.6 seconds and is back near 10 when the 5 seconds
        // end.
        if (Time.Now > time_begin + time_out)
            Stage2();
    }

    private void Stage2()
    {
        unable = true;
        // A status other than Tutorial is left alone, so the demonstration can't override it.
        if (GamePlay.GameStatus == GameState.Tutorial)
            GamePlay.GameStatus = GameState.Playing;
        parent_hand.Add(handObj.Node.At(HandRest));
        After(0.1f, FinishPoints);
    }

    private void FinishPoints()
    {
        Dots.HidePoints();
        handObj.Play("free_move", loop: true);
    }
}
