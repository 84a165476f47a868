/*
 * Each frame, every lantern counts the shown lanterns among its siblings and takes its own place
 * in that count, so they agree on their spacing without a shared manager. Two stand 180 degrees
 * apart, three 120. The sharing value eases between 0, alone and full size, and 1, circling and
 * shrunk.
 */
namespace Kelvo.Scenes;

/// <summary>A lantern's picture. Alone it sways; several on one bubble shrink and circle each other.</summary>
internal sealed class LanternOrbit(Node lantern) : Component
{
    private const float Radius = 17;
    private const float SharedSize = 0.66f;
    private const float DegreesPerSecond = 140;

    private float sharing;

    protected override void OnFrame()
    {
        var (place, count) = (0, 0);
        foreach (var sibling in Node.Parent!.Children)
        {
            if (sibling == Node)
                place = count;
            if (sibling.IsShown && sibling.Find<LanternOrbit>() is not null)
                count++;
        }

        // Keeps the float small enough to stay precise. The wrap doesn't disturb the circling:
        // 3600 seconds at 140 degrees are exactly 1400 turns.
        var now = (float)(Time.Now % 3600);
        sharing = Maths.Lerp(sharing, count > 1 ? 1 : 0, 12 * Time.Delta);
        lantern
            .At(Maths.Direction(now * DegreesPerSecond + 360f * place / count) * Radius * sharing)
            .Scaled(float.Lerp(1, SharedSize, sharing))
            .Turned(6 * MathF.Sin(2.5f * now + Node.Id % 7));
    }
}
