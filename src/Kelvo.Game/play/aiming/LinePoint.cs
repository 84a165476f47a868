namespace Kelvo.Game;

/// <summary>One guide dot. It crawls to the next dot's place and starts over, so that the line seems to flow; the dot on
/// the shot's stop stays put.</summary>
public sealed class LinePoint(Sprite sprite) : Component
{
    private const float speed = 2;

    private Vector2 startPoint;
    private Vector2 nextPoint;

    public void Place(Vector2 start, Vector2 next, Colour colour)
    {
        (startPoint, nextPoint, sprite.Tint) = (start, next, colour);
        Node.Show();
        Crawl();
    }

    protected override void OnFrame() => Crawl();

    // The clock sets the pace, so that the flow goes on evenly while the aim moves.
    private void Crawl()
    {
        if (startPoint == nextPoint)
        {
            Node.Position = startPoint;
            return;
        }

        var covered = Time.Now * speed % Vector2.Distance(startPoint, nextPoint);
        Node.Position = Maths.MoveTowards(startPoint, nextPoint, (float)covered);
    }
}
