/*
 * Draws the sky's scattered parts for both Backgrounds and Landscape, on whatever easel the caller
 * passes. Nothing is kept between calls, but Stars, Lanterns and Weather take their numbers from
 * the caller's Random, so drawing more or fewer of them changes everything the caller scatters
 * afterwards.
 */
namespace Kelvo.Scenes;

/// <summary>What backgrounds and map sections have in common: the sky and what drifts through it.</summary>
internal static class Heavens
{
    /// <summary>Stars between two heights, fainter toward the horizon.</summary>
    public static void Stars(Easel easel, Hour hour, Random random, int count, float top, float bottom)
    {
        for (var i = 0; i < count; i++)
        {
            // One number sets both height and brightness: at 0 a star sits at the top with its
            // full alpha, at 1 at the bottom with half of it.
            var depth = random.NextSingle();
            var scale = i % 9 == 0 ? random.Between(0.35f, 0.65f) : random.Between(0.1f, 0.22f);
            var alpha = hour.Stars * random.Between(0.4f, 0.95f) * (1 - 0.5f * depth);
            var y = float.Lerp(top, bottom, depth);
            easel.Draw("scenery/sky/sparkle", Across(random), y, scale, tint: Colour.White.Faded(alpha));
        }
    }

    public static void Light(Easel easel, Hour hour, float x, float y, float scale = 1)
    {
        var cloud = Colour.Lerp(hour.Haze, Colour.White, 0.25f);
        // Clouds and birds go toward the view's far side, so a light at 205 puts the second cloud
        // at 495.
        var away = x < 360 ? 1 : -1;
        easel.Draw($"scenery/sky/{hour.Light}", x, y, scale);
        easel.Draw("scenery/sky/cloud", x + 40 * away * scale * scale, y + 38 * scale, 0.6f * scale, tint: cloud.Faded(0.5f));
        easel.Draw("scenery/sky/cloud", x + 290 * away, y - 30, 0.85f, flip: true, cloud.Faded(0.22f));
        if (hour.Sunlit)
        {
            easel.Draw("scenery/sky/birds", x + 130 * away * scale, y - 80, 0.8f);
        }
    }

    public static void Lanterns(Easel easel, Random random, int count, float top, float bottom)
    {
        for (var i = 0; i < count; i++)
        {
            var scale = random.Between(0.4f, 0.7f);
            // Each lantern keeps to its own slot, which spreads them evenly: with five, slot 1
            // spans 144 to 288 and its lantern lands between about 158 and 274.
            easel.Draw("scenery/sky/lantern", (i + random.Between(0.1f, 0.9f)) * 720 / count, random.Between(top, bottom), scale,
                tint: Colour.White.Faded(0.25f + scale), turn: random.Between(-7, 7));
        }
    }

    /// <summary>Petals, fireflies, leaves or snow between two heights.</summary>
    public static void Weather(Easel easel, Season season, Random random, int count, float top, float bottom)
    {
        // Snow falls four times as thick: a count of 22 gives 88 flakes.
        for (var i = 0; i < (season == Season.Winter ? 4 * count : count); i++)
        {
            easel.Draw($"scenery/weather/{season.Weather}", Across(random), random.Between(top, bottom),
                random.Between(0.4f, 0.85f), tint: Colour.White.Faded(random.Between(0.45f, 0.85f)),
                turn: random.Between(0, 360));
        }
    }

    private static float Across(Random random) => random.Between(-40, 760);
}
