using Spot = (float X, float Y, float Scale);

namespace Kelvo.Scenes;

/// <summary>The strokes that backgrounds are made of, each in the colours of a stop's hour and season.</summary>
internal sealed class Vista(Easel easel, Stop stop, Random random)
{
    private const float Middle = 360;
    private const float Horizon = 936;
    private const float Foot = 1110;

    private static readonly Colour Lamplight = Colour.Hex(0xFFA850);
    private static readonly Colour Reflection = Colour.Hex(0xFFC870);

    private Hour Hour => stop.Hour;

    /// <summary>A landmark with lit windows, standing on the point.</summary>
    public void Put(string part, float x, float y, float scale = 1, bool flip = false) =>
        easel.Draw($"scenery/skyline/{part}", x, y, scale, flip);

    public void Row(string part, params Spot[] spots) => Array.ForEach(spots, spot => Put(part, spot.X, spot.Y, spot.Scale));

    /// <summary>A landmark so far off that the air half hides it.</summary>
    public void Distant(string part, float x, float y, float scale) =>
        easel.Draw($"scenery/skyline/{part}", x, y, scale, tint: Colour.White.Faded(0.55f));

    public void Trees(params Spot[] spots) => Array.ForEach(spots, spot =>
        easel.Draw("scenery/skyline/crown", spot.X, spot.Y, spot.Scale, spot.X > Middle, Dusky(stop.Season.Foliage, 0.3f)));

    /// <summary>Clumps of bamboo, which take more of their own green the nearer (0 to 1) they stand.</summary>
    public void Grove(float y, float scale, float nearness, params float[] xs) => Array.ForEach(xs, x =>
        easel.Draw("scenery/skyline/bamboo", x, y, scale * random.Between(0.9f, 1.1f), x > Middle,
            Colour.Lerp(Hour.Far, Colour.Hex(0x1C6058), 0.3f + 0.6f * nearness)));

    public void FarRidge(string ridge, float height = 1, float y = Horizon) => Ridge(ridge, y, Hour.Far, height);

    public void NearRidge(string ridge, float y = Horizon)
    {
        Ridge(ridge, y, Hour.Near);
        easel.Band(y + 58, Foot + 60, Hour.Near * Colour.Hex(0xA0A0A0));
    }

    public void Fields(string ridge, float y) =>
        Ridge(ridge, y, Dusky(Colour.Lerp(Colour.Hex(0x3C9878), Hour.Haze, 0.2f), 0.45f));

    public void Sand(string ridge, float y) => Ridge(ridge, y, Dusky(Colour.Hex(0xD88C78), 0.5f));

    public void Snow(float y) => Ridge("drifts", y, Dusky(Colour.Hex(0x7C9CF0), 0.3f));

    public void SnowyPeaks(float height, float y) =>
        Ridge("peaks", y, Colour.Lerp(Hour.Far, Colour.Hex(0xA8C0FF), 0.35f), height);

    /// <summary>Haze that thickens from nothing at the top, and stays thick below.</summary>
    public void Mist(float top, float bottom)
    {
        easel.Band(top, bottom, Hour.Haze.Faded(0), Hour.Haze.Faded(0.75f));
        easel.Band(bottom, Math.Max(bottom, Foot), Hour.Haze.Faded(0.75f));
    }

    public void CloudSea(float y)
    {
        var tint = Colour.Lerp(Hour.Haze, Hour.Far, y > Horizon ? 0.6f : 0.3f);
        easel.Band(y + 20, Foot, tint * Colour.Hex(0x909090));
        easel.Draw("map/cloud-bank", Middle, y, 1.2f, y > Horizon, tint);
    }

    public void TownGlow(float x, float y) => easel.Glow(x, y, 330, 90, Lamplight.Faded(0.55f));

    /// <summary>Water from a height down to the deck, with a streak of reflections under each light.</summary>
    public void Water(float top, params float[] lights)
    {
        easel.Band(top, Foot, Colour.Lerp(Hour.Haze, Hour.Sky[2], 0.4f), Hour.Sky[2], Hour.Sky[1]);
        easel.Glow(Middle, top + 10, 320, 36, Lamplight.Faded(0.3f));
        foreach (var x in lights)
        {
            for (var row = 0; row < 7; row++)
            {
                var width = random.Between(10, 38 - 2 * row);
                easel.Dash(x + random.Between(-14, 14), top + 8 + 9 * row, width, Reflection.Faded(0.55f - 0.07f * row));
            }
        }
    }

    /// <summary>The dark shore between the town and the water.</summary>
    public void Bank(float top, float bottom) => easel.Band(top, bottom, Colour.Hex(0x141B48));

    /// <summary>The moon at the point, or the sun lower down, with clouds round it.</summary>
    public void Light(float x, float y) => Heavens.Light(easel, Hour, x, Hour.Sunlit ? y + 50 : y);

    public void SkyLanterns() => Heavens.Lanterns(easel, random, 6, 620, 800);

    public void Aurora() => easel.Draw("scenery/sky/aurora", Middle, 680, tint: Colour.White.Faded(Hour.Stars));

    public void Fireworks()
    {
        easel.Draw("scenery/sky/firework", 150, 640, 1.1f, tint: Colour.Hex(0xFF88C8).Faded(0.7f));
        easel.Draw("scenery/sky/firework", 290, 580, 0.6f, tint: Colour.Hex(0xFFD878).Faded(0.6f));
        easel.Draw("scenery/sky/firework", 400, 660, 0.75f, tint: Colour.Hex(0x78E8E0).Faded(0.6f));
    }

    private void Ridge(string ridge, float y, Colour tint, float height = 1) =>
        easel.Draw($"scenery/ridges/{ridge}", Middle, y, new Vector2(1, height), tint);

    private Colour Dusky(Colour color, float amount) => Colour.Lerp(color, Hour.Near, amount);
}
