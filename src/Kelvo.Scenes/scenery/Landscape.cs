/*
 * Paints a map section from back to front, each step covering part of the one before. Picture
 * builds a Landscape for one stop and calls Paint once, inside the easel's paint callback. The
 * steps share the trail, the props list and a single Random, so their order decides both what
 * overlaps and which random numbers each receives. PlaceProps draws nothing but must come before
 * PaintLamplight and PaintProps, which read its list. Heights grow downward throughout, so a
 * larger Y is nearer the viewer.
 */
namespace Kelvo.Scenes;

/// <summary>Paints one map section: sky and skyline behind the gate, then hills, pond, road and what stands beside it.</summary>
internal sealed partial class Landscape(Easel easel, Stop stop)
{
    private const float Horizon = 410;
    private const float Bottom = Trail.SectionHeight + 10;
    /// <summary>
    /// Half the road's width where Trail.Perspective gives 1; users multiply it by the perspective
    /// at each point.
    /// </summary>
    private const float RoadHalfWidth = 41;

    private static readonly Colour Deep = Colour.Hex(0x0C2044);
    private static readonly Colour Ripple = Colour.Hex(0x8FD8F0).Faded(0.35f);
    private static readonly Vector2 PondRadii = new(235, 72);

    private readonly Trail trail = new(stop.Number);
    /// <summary>
    /// Seeded by the stop's number, so a section looks the same each time it is painted; an extra
    /// draw anywhere shifts all later ones.
    /// </summary>
    private readonly Random random = new(stop.Number);

    private Place Place => stop.Place;

    private Hour Hour => stop.Hour;

    /// <summary>
    /// The season's alpha serves as the blending weight, not as transparency: at alpha 0, as in
    /// spring, the place's own colour stays.
    /// </summary>
    private Colour Ground => Place.Barren
        ? Place.Ground
        : Colour.Lerp(Place.Ground, stop.Season.Ground with { A = 255 }, stop.Season.Ground.A / 255f);

    /// <summary>Warm ground turns violet in the shade, where blue would make mud of it.</summary>
    private Colour Shadow => Ground.R > Ground.B ? Colour.Hex(0x401C50) : Deep;

    /// <summary>The picture of a section, counted from 1 and pivoted on its middle; it just overlaps the next.</summary>
    public static Picture Picture(int section) =>
        Easel.Compose($"Section{section}", width: 724, height: Trail.SectionHeight + 8, new Vector2(360, Trail.SectionHeight / 2),
            easel => new Landscape(easel, Stop.At(section)).Paint());

    private void Paint()
    {
        PaintDistance();
        PaintHills();
        PaintPond();
        PlaceProps();
        PaintMeadow();
        PaintRoad();
        PaintLamplight();
        PaintProps();
        PaintGarlands();
        Heavens.Weather(easel, stop.Season, random, 22, 300, Bottom);
    }

    private void PaintDistance()
    {
        // Only the light and the landmarks use the mirrored easel; the trail, pond and props keep
        // their own sides.
        var side = stop.Mirrored ? easel.Mirrored() : easel;
        easel.Band(-10, Horizon + 60, Hour.Sky[1], Hour.Sky[1], Hour.Sky[2], Hour.Sky[3], Hour.Sky[4], Hour.Sky[4]);
        Heavens.Stars(easel, Hour, random, 60, 40, 320);
        Heavens.Lanterns(easel, random, 5, 110, 280);

        // A full disc sets off the cat on the gate; a crescent would be lost behind it.
        var thin = Hour.Light == "crescent";
        Heavens.Light(side, Hour, thin ? 205 : 360, thin ? 190 : 222, thin ? 0.95f : 1.7f);
        // By the sea the ridge moves up to 360, and the water band starting at 358 hides its foot.
        var ridge = Place.Coastal ? Horizon - 50 : Horizon;
        easel.Draw($"scenery/ridges/{Place.Ridge}", 360, ridge, new Vector2(0.9f, 0.58f), Hour.Far);
        easel.Band(300, Horizon + 40, Hour.Haze.Faded(0), Hour.Haze.Faded(0.9f));
        if (Place.Coastal)
        {
            easel.Band(Horizon - 52, Horizon + 60, Colour.Lerp(Hour.Haze, Hour.Sky[2], 0.45f), Hour.Sky[2]);
        }

        // Coastal landmarks stand at 384, inside the water band; others at 412, just below the
        // first hill's crest, which covers their feet.
        var foot = Place.Coastal ? Horizon - 26 : Horizon + 2;
        side.Draw($"scenery/skyline/{Place.Skyline[0]}", 605, foot, 0.62f);
        side.Draw($"scenery/skyline/{Place.Skyline[1]}", 130, foot, 0.5f);
    }

    private void PaintHills()
    {
        var count = Place.Terraced ? 13 : 5;
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 at the back to 1 in front; count is at least 5, so the divisor is never
            // zero.
            var depth = i / (count - 1f);
            var y = float.Lerp(Horizon - 12, 1170, depth);
            var crest = Crest(y, i == 0 ? 0 : Place.Terraced ? 16 : 30);
            // Distance fades the hills into the air: 30% of the sky's tint at the back, 2% in
            // front.
            var lit = Colour.Lerp(Ground, Colour.Lerp(Hour.Haze, Hour.Far, Hour.Sunlit ? 0.9f : 0.45f), 0.3f - 0.28f * depth);
            var foot = y + 1000f / count;
            // The shape reaches 60 below foot so that no gap opens above the next crest: with five
            // hills that is 260 down, while the next crest lies 193 down plus at most 30 of swell.
            easel.Fill([.. crest, new(760, foot + 60), new(-40, foot + 60)], y - 30, foot, lit, Colour.Lerp(lit, Shadow, 0.55f));
            if (Place.Terraced && i % 2 == 1)
            {
                easel.Stroke(crest, Colour.Hex(0x3C9CC8).Faded(0.8f), 20);
            }

            easel.Stroke(crest, Colour.Lerp(lit, Colour.White, 0.22f), 3);
        }

        for (var i = 0; i < 60; i++)
        {
            var (x, y) = (random.Between(0, 720), random.Between(Horizon + 50, Bottom));
            var tint = Colour.Lerp(Ground, Colour.White, 0.3f).Faded(0.4f);
            // Both branches draw one random number, so the choice does not shift what comes after.
            if (Place.Barren || stop.Season == Season.Winter)
            {
                easel.Dash(x, y, random.Between(8, 30), tint);
            }
            else
            {
                easel.Draw("map/props/tuft", x, y, Trail.Perspective(y) * random.Between(0.7f, 1.1f), tint: tint);
            }
        }
    }

    /// <summary>The top line of a hill; with no swell, the gentle rise that the gate stands on.</summary>
    private Vector2[] Crest(float y, float swell)
    {
        // Terraces take their phase from the height, so neighbouring steps run almost parallel;
        // other hills each get a random wave. Two numbers are drawn even when there is no swell.
        var (phase, length) = Place.Terraced ? (y / 260, 120) : (random.Between(0, MathF.Tau), random.Between(100, 150));
        // X runs from -40 to 760, matching the corners that close the hill's outline. Without
        // swell the line drops toward the sides, by about 18.5 at x = 0.
        return [.. Enumerable.Range(-2, 41).Select(i => 20f * i).Select(x =>
            new Vector2(x, y + (swell == 0 ? (x - 360) * (x - 360) / 7000 : swell * MathF.Sin(phase + x / length))))];
    }

    private void PaintPond()
    {
        var phase = random.Between(0, MathF.Tau);
        // The 65th point repeats the first, which closes the stroked shore. The waves use whole
        // multiples of the angle, so they meet there too, and change the radius by at most 11%.
        Vector2[] shore = [.. Enumerable.Range(0, 65).Select(i => i * MathF.Tau / 64).Select(angle =>
            trail.Pond + PondRadii * Maths.Direction(float.RadiansToDegrees(angle))
            * (1 + 0.07f * MathF.Sin(3 * angle + phase) + 0.04f * MathF.Sin(5 * angle)))];

        var frozen = stop.Season == Season.Winter;
        var (top, bottom) = (trail.Pond.Y - PondRadii.Y, trail.Pond.Y + PondRadii.Y);
        // The fill comes last and covers the inner half of both strokes, leaving a dark rim inside
        // a light one.
        easel.Stroke(shore, Colour.Lerp(Ground, Colour.White, 0.25f), 10);
        easel.Stroke(shore, Deep, 4);
        easel.Fill(shore, top, bottom, Colour.Hex(frozen ? 0x3058A0 : 0x142C68), Colour.Hex(frozen ? 0x68A8D8 : 0x2874AC));
        easel.Glow(trail.Pond.X, trail.Pond.Y + 8, PondRadii.X * 0.8f, PondRadii.Y * 0.8f, Colour.Hex(0x60C8F0).Faded(0.4f));
        for (var i = 0; i < 16; i++)
        {
            var at = trail.Pond + PondRadii * new Vector2(random.Between(-0.65f, 0.65f), random.Between(-0.6f, 0.65f));
            easel.Dash(at.X, at.Y, random.Between(20, 52), i % 3 == 0 ? Palette.LanternLight.Faded(0.45f) : Ripple);
        }

        // Berths are measured toward the view's middle, so a pond on the right mirrors their X and
        // flips the pictures.
        var inward = trail.Pond.X < 360 ? 1 : -1;
        Vector2[] berths = [new(50, 20), new(172, 10), new(-44, -22)];
        // Zip stops at the shorter list: one floating thing takes the first berth only, and a
        // fourth would be dropped.
        foreach (var (prop, berth) in (frozen ? ["ice-floe", "ice-floe", "ice-floe"] : Place.Afloat).Zip(berths))
        {
            easel.Draw($"map/props/{prop}", trail.Pond.X + inward * berth.X, trail.Pond.Y + berth.Y, 0.92f, inward < 0);
        }

        easel.Draw("map/props/reeds", trail.Pond.X + inward * 10, bottom + 2);
    }

    private void PaintRoad()
    {
        Vector2[] Outline(float inset, float drop = 0)
        {
            IEnumerable<Vector2> Edge(int side) => trail.Points.Select((point, i) =>
                point + new Vector2(0, drop) + side * trail.Across(i) * (RoadHalfWidth * Trail.Perspective(point.Y) - inset));
            // Down one side and back up the other, so the points form a closed ring that can be
            // filled.
            return [.. Edge(1), .. Edge(-1).Reverse()];
        }

        var kerb = Place.Road * Colour.Hex(0xB8806C);
        // Layers from the bottom up: a shadow 8 lower, the kerb and its line, the roadway 4 in
        // from the edge, and a lit strip 15 in.
        easel.Fill(Outline(0, drop: 8), 0, Bottom, Deep.Faded(0.5f));
        easel.Fill(Outline(0), 0, Bottom, kerb);
        easel.Stroke(Outline(0), Colour.Hex(0x3A2238), 2.5f);
        easel.Fill(Outline(4), Horizon, 900, Colour.Lerp(Place.Road, Hour.Near, 0.14f), Place.Road);
        easel.Fill(Outline(15), Horizon, 900, Palette.LanternLight.Faded(0.12f), Palette.LanternLight.Faded(0.3f));
        for (var i = 2; i < trail.Points.Count - 2; i++)
        {
            var size = Trail.Perspective(trail.Points[i].Y);
            // The offset of 24 stays well within the half width of 41, so cobbles keep off the
            // kerb.
            var at = trail.Points[i] + trail.Across(i) * random.Between(-24, 24) * size;
            var tint = (i % 2 == 0 ? kerb : Colour.White).Faded(0.32f);
            easel.Draw("map/props/cobble", at.X, at.Y, size * random.Between(0.6f, 1.1f), tint: tint);
        }
    }
}
