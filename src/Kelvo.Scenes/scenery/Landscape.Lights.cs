/*
 * Adds light, flowers and garlands to a section in three passes that Paint calls at separate
 * points. PaintMeadow comes before the road, which then covers whatever spills onto it.
 * PaintLamplight reads props, so PlaceProps must have run, and it comes before PaintProps so that
 * the light lies behind lamps and buildings. PaintGarlands follows the props and hangs in front of
 * them.
 */
namespace Kelvo.Scenes;

/// <summary>The festival in a section: lamplight on the ground, flowers by the road and lanterns strung from the gate.</summary>
internal sealed partial class Landscape
{
    private const int FlowerBeds = 26;

    private static readonly Colour Flame = Colour.Hex(0xFF9030);
    private static readonly Colour[] Petals = [.. new[] { 0xFFB8DC, 0xFFF0B0, 0xFFFFFF, 0xB8E0FF }.Select(Colour.Hex)];

    /// <summary>The night closes in from the sides, and the road sheds a warm light on what borders it.</summary>
    private void PaintMeadow()
    {
        foreach (var x in (float[])[-40, 760])
            easel.Glow(x, 900, 260, 560, Shadow.Faded(0.6f));
        for (var i = 0; i < trail.Points.Count; i += 3)
        {
            var (at, size) = (trail.Points[i], Trail.Perspective(trail.Points[i].Y));
            easel.Shine(at.X, at.Y + 4, 120 * size, 95 * size, Flame.Faded(0.11f));
        }

        // Leaving here also skips the flowers' random numbers, so the cobbles and weather that
        // follow fall differently than they would with flowers.
        if (Place.Barren || stop.Season == Season.Winter)
            return;

        for (var i = 0; i < FlowerBeds; i++)
        {
            var at = new Vector2(random.Between(10, 710), random.Between(Horizon + 70, Bottom - 40));
            // Dividing by the radii turns the pond into a unit circle, so 1.25 keeps beds a
            // quarter of its radius clear of the shore.
            if (((at - trail.Pond) / PondRadii).Length() > 1.25f)
                easel.Draw("map/props/flowers", at.X, at.Y, Trail.Perspective(at.Y), i % 2 == 0, Petals[i % Petals.Length]);
        }
    }

    private void PaintLamplight()
    {
        easel.Shine(Trail.Gate.X, Trail.Gate.Y, 230, 80, Flame.Faded(0.45f));
        easel.Glow(Trail.Gate.X, Trail.Gate.Y - 36, 130, 110, Palette.Lantern);
        easel.Glow(Trail.Gate.X, Trail.Gate.Y - 32, 100, 70, Palette.LanternLight);
        foreach (var (name, foot, room, scale) in props)
        {
            if (name == Place.Lamp)
            {
                easel.Shine(foot.X, foot.Y, 105 * scale, 50 * scale, Flame.Faded(0.36f));
                easel.Shine(foot.X, foot.Y - 46 * scale, 76 * scale, 76 * scale, Flame.Faded(0.34f));
            }
            else if (Place.Buildings.Contains(name))
            {
                // The room was already scaled by TryPlace, so scale is not applied again: a room
                // of 70 lights an ellipse of 140 by 56.
                easel.Shine(foot.X, foot.Y, 2 * room.X, 0.8f * room.X, Flame.Faded(0.5f));
            }
        }
    }

    /// <summary>From each of the gate's eaves to beyond the edge of the picture.</summary>
    private void PaintGarlands()
    {
        const int Steps = 20;
        foreach (var side in (int[])[-1, 1])
        {
            var (from, to) = (Trail.Gate + new Vector2(side * 118, -112), Trail.Gate + new Vector2(side * 380, -150));
            // The added parabola makes the cord sag: nothing at either end and 47.5 at the middle,
            // where part is 0.5.
            Vector2[] cord = [.. Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
                .Select(part => Vector2.Lerp(from, to, part) + new Vector2(0, 190 * part * (1 - part)))];
            easel.Stroke(cord, Palette.Plum, 2.2f);
            for (var step = 3; step < Steps; step += 3)
                easel.Draw("ui/hanging-lantern", cord[step].X, cord[step].Y, 0.42f);
        }
    }
}
