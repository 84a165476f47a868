/*
 * Paints the backdrops of the ten places as ordered calls on a Vista, where later strokes cover
 * earlier ones, so moving a line changes the depth of the scene. Positions are pixels with y
 * growing downward, and a landmark's point is where it stands. No colours are chosen here: the
 * Vista derives them from its stop's hour and season, so one method serves a place in all its
 * rounds. Water and Grove draw from the Vista's shared Random, so adding, removing or reordering
 * such calls also changes the scatter of those after them.
 */
namespace Kelvo.Scenes;

/// <summary>Each place as a level sees it, back to front, between the sky and the deck.</summary>
internal static class Vistas
{
    public static void LakesideTown(Vista view)
    {
        // The height given is the moon's; a sunlit hour lowers the light by 50, here from 722 to
        // 772.
        view.Light(192, 722);
        view.FarRidge("hills");
        view.Distant("pagoda", 455, 772, 0.26f);
        view.Mist(790, 900);
        view.NearRidge("shore");
        view.Put("pagoda", 112, 846, 0.88f);
        view.Row("firs", (562, 852, 0.45f), (680, 864, 0.55f), (-20, 862, 0.5f));
        view.Trees((30, 896, 0.6f), (86, 906, 0.55f), (148, 900, 0.5f));
        view.TownGlow(360, 925);
        view.Row("house", (232, 920, 0.62f), (290, 928, 0.5f), (440, 924, 0.5f), (500, 918, 0.66f), (560, 928, 0.52f));
        // These houses stand at 931 to 935, mostly lower than the row before, so they must come
        // later to overlap it as the nearer ones.
        view.Row("house", (176, 933, 0.6f), (620, 934, 0.66f), (365, 931, 0.42f), (530, 935, 0.45f), (262, 935, 0.4f));
        view.Put("garland", 375, 904, 1.05f);
        // The first number is the waterline and the rest are the x of lights. Each light gets
        // seven dashes, here from y 958 to 1012, so an x should follow its house when that moves.
        view.Water(950, 130, 190, 240, 290, 440, 500, 560, 620);
        // Drawn after the houses and ending at the waterline of 950, so it hides the feet of
        // houses that stand below 928.
        view.Bank(928, 950);
        view.SkyLanterns();
    }

    public static void BambooForest(Vista view)
    {
        view.Light(440, 700);
        view.FarRidge("karst", 0.8f);
        view.Mist(720, 920);
        // Nearness 0 blends the far colour 0.3 of the way to green; the groves below, at 0.5 and
        // 1, reach 0.6 and 0.9. The gap between 210 and 520 keeps the huts in view.
        view.Grove(940, 0.55f, 0, -30, 50, 130, 210, 520, 600, 680, 760);
        view.Mist(780, 950);
        view.NearRidge("shore", 975);
        view.TownGlow(330, 920);
        view.Row("hut", (250, 922, 0.9f), (470, 926, 0.7f));
        view.Water(960, 250, 470);
        view.Bank(946, 962);
        view.Grove(1040, 0.85f, 0.5f, 20, 130, 610, 720);
        view.Grove(1110, 1.3f, 1, -20, 50, 690, 760);
    }

    public static void MountainTemple(Vista view)
    {
        view.Light(420, 660);
        view.FarRidge("karst");
        view.Distant("pagoda", 565, 716, 0.24f);
        view.Mist(700, 950);
        view.CloudSea(915);
        view.Put("cliff", 96, 990, 1.15f);
        view.Trees((176, 794, 0.45f), (-10, 800, 0.6f));
        view.Put("pagoda", 66, 776, 0.78f);
        view.Put("cliff", 650, 1040, 0.9f, flip: true);
        view.Put("inn", 650, 884, 0.95f);
        view.Trees((590, 888, 0.42f), (730, 890, 0.55f));
        // Below the horizon of 936 the cloud bank is flipped and tinted more strongly toward the
        // far colour, so it differs from the one at 915. It comes after the cliffs to cover their
        // lower ends.
        view.CloudSea(1010);
        view.SkyLanterns();
    }

    public static void Harbour(Vista view)
    {
        view.Light(300, 740);
        view.FarRidge("islands", y: 890);
        view.Mist(800, 890);
        view.TownGlow(80, 880);
        view.Row("house", (20, 886, 0.45f), (70, 888, 0.4f), (116, 886, 0.46f), (160, 890, 0.34f), (-30, 888, 0.4f));
        // The waterline runs through the feet of the houses, which stand at 886 to 890. The boats
        // come after it, or the water would paint over them.
        view.Water(888, 20, 70, 116, 300, 310, 620);
        view.Put("junk", 420, 904, 0.42f, flip: true);
        view.Put("lighthouse", 630, 900, 1.15f);
        view.Put("junk", 190, 950, 1.2f, flip: true);
        view.Put("sampan", 540, 960, 0.9f);
    }

    public static void RiceTerraces(Vista view)
    {
        view.Light(380, 690);
        view.FarRidge("karst", 0.62f, 910);
        view.Mist(720, 900);
        view.Fields("terraces", 936);
        view.Row("hut", (34, 752, 0.75f), (150, 808, 0.6f), (680, 802, 0.7f), (570, 856, 0.55f));
        view.Trees((90, 774, 0.42f), (628, 822, 0.4f));
        view.Water(970, 150, 400, 570);
        view.Bank(962, 972);
        view.SkyLanterns();
    }

    public static void DesertOasis(Vista view)
    {
        view.Light(480, 700);
        view.FarRidge("dunes");
        view.Put("caravan", 400, 852, 0.62f);
        view.Mist(820, 930);
        view.Put("citadel", 190, 890, 1.15f);
        view.Sand("low-dunes", 950);
        view.TownGlow(480, 930);
        view.Row("tent", (480, 930, 0.8f), (566, 938, 0.62f));
        view.Water(956, 190, 480, 566);
        view.Bank(948, 958);
        view.Row("palm", (10, 960, 1.5f), (64, 958, 0.95f), (420, 952, 0.6f));
        // Row cannot flip its parts, so the palms that lean the other way are put one by one.
        view.Put("palm", 700, 962, 1.6f, flip: true);
        view.Put("palm", 640, 958, 0.9f, flip: true);
    }

    public static void CanalTown(Vista view)
    {
        view.Light(470, 700);
        view.FarRidge("hills");
        view.Distant("pagoda", 240, 794, 0.36f);
        view.Mist(780, 920);
        view.TownGlow(360, 900);
        // The water comes before the bridge, inns and boats, so that they rise out of it; no bank
        // is drawn.
        view.Water(915, 40, 130, 360, 590, 680);
        view.Put("bridge", 360, 922, 1.1f);
        view.Trees((170, 900, 0.7f), (556, 900, 0.65f));
        view.Row("inn", (120, 930, 1.2f), (600, 930, 1.1f), (20, 940, 1.6f), (700, 940, 1.55f));
        view.Row("sampan", (210, 975, 0.9f), (560, 968, 0.7f));
        view.Row("willow", (-14, 1060, 1.25f), (744, 1060, 1.2f));
        view.SkyLanterns();
    }

    public static void FrontierWall(Vista view)
    {
        view.Light(330, 690);
        view.FarRidge("peaks", 0.85f, 900);
        view.Mist(720, 900);
        view.NearRidge("rampart", 950);
        view.Row("tower", (60, 750, 0.9f), (212, 842, 0.55f), (350, 880, 0.45f), (510, 820, 0.6f), (650, 735, 0.95f));
        // The bottom lies below the Vista's foot of 1110, so the haze thickens all the way to 1150
        // and the even band under it has no height.
        view.Mist(900, 1150);
        view.Trees((30, 950, 0.9f), (120, 970, 0.75f), (600, 965, 0.7f), (690, 945, 0.95f));
        view.Row("firs", (200, 1010, 0.9f), (520, 1005, 1), (70, 1030, 1.2f), (660, 1030, 1.2f));
        view.NearRidge("shore", 1080);
    }

    public static void SnowyVillage(Vista view)
    {
        view.Aurora();
        view.Light(300, 650);
        view.SnowyPeaks(1, 936);
        view.Mist(760, 930);
        view.Snow(960);
        view.TownGlow(360, 925);
        view.Row("snow-firs", (30, 880, 1), (690, 894, 1.1f), (170, 888, 0.6f), (530, 892, 0.6f));
        view.Row("cabin", (104, 892, 1.05f), (230, 922, 0.75f), (470, 924, 0.7f), (604, 902, 1), (350, 936, 0.5f));
        view.Put("garland", 360, 884);
        // A second drift in front of the cabins; the two large firs follow it because they stand
        // nearer still.
        view.Snow(1050);
        view.Row("snow-firs", (-4, 1040, 1.5f), (730, 1040, 1.6f));
    }

    public static void PalaceCity(Vista view)
    {
        view.Fireworks();
        view.Light(560, 690);
        view.FarRidge("hills");
        view.Mist(770, 900);
        view.TownGlow(360, 860);
        view.Row("pagoda", (70, 890, 0.85f), (650, 890, 0.85f));
        view.Put("hall", 360, 912, 1.2f);
        view.Trees((150, 920, 0.7f), (570, 920, 0.7f), (0, 920, 0.8f), (720, 920, 0.8f));
        view.Water(950, 70, 160, 260, 360, 460, 560, 650);
        // Follows the water so that the wall, standing at 946, covers the edge at 950 where it
        // reaches that far.
        view.Row("wall", (60, 946, 1), (360, 946, 1), (660, 946, 1));
        view.SkyLanterns();
    }
}
