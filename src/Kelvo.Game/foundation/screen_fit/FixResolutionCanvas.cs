namespace Kelvo.Game;

/// <summary>Scales the canvas on its node by the view's height rather than its width when the view is squat.</summary>
public sealed class FixResolutionCanvas : Component
{
    /// <summary>The match for a height over width, or none where the canvas keeps its own.</summary>
    public static float? MatchFor(float aspect) => aspect switch
    {
        < 1.55f => 1,
        > 1.55f and < 1.6f => 0.75f,
        _ => null,
    };

    protected override void OnCreate()
    {
        if (MatchFor(App.View.Aspect) is { } match)
            Node.Get<Canvas>().Match = match;
    }
}
