/*
 * Films what boosts and special bubbles do to a sketched field. Walk lists the films; Film shoots
 * a bubble that may carry boosts, Use spends a boost without a shot, and IdleBoosters takes a
 * single picture. Each starts a game of its own, so no effect carries over into the next film. The
 * level source must be replaced after the game starts and before the level is entered, or the
 * sketch would not be the level played.
 */
namespace Kelvo.Tools;

/// <summary>The area clears and the special bubbles at work in a level, as strips of frames.</summary>
public sealed class EffectsTour : ITour
{
    /// <summary>Late enough for every special bubble to take its turns.</summary>
    private const int Level = 502;

    /// <summary>
    /// Names of more than one letter are parsed as BallColor members, so a misspelt one throws. The
    /// indents are only for the eye, and ToLevel fills short rows with empty cells.
    /// </summary>
    private const string Specials = """
        B B Y Y G G B B Y Y G G
         B dark_cloud_big_off Y G G B B Y dark_cloud_on G G
        B B Y Y G G B B Y Y G G
         blue_rand pink_rand Y green_chain_2 G B yellow_chain_1 Y Y G G
        blue_mask_off red_mask_on # Y green_chain_2 G yellow_chain_1 ball_mal_on ball_mal_off mal dust cloud
         reaction_0 b blue_chain_0 blue_chain_0 red_lock_0 ice gift . . canon_on canon_off
        . . . . . red_plus red_sub . . . . .
         . . . . holo_red r R . . . .
        """;

    /// <summary>
    /// The place in this list is the bit that stands for the lantern in Walk, and the names make up
    /// the picture's name.
    /// </summary>
    private static readonly (string Name, BoostType Boost)[] Lanterns =
    [
        ("fire", BoostType.RedBallBoost), ("tree", BoostType.GreenBallBoost),
        ("water", BoostType.BlueBallBoost), ("sun", BoostType.YellowBallBoost),
    ];

    public void Walk(Camera camera)
    {
        // Every lantern, pair and triple; all four together make the dragon.
        for (var set = 1; set < 15; set++)
        {
            // Each bit of set picks one lantern: 5 is binary 0101, so places 0 and 2 give
            // "fire-water".
            var lanterns = Lanterns.Where((_, place) => (set >> place & 1) == 1).ToList();
            // In a sketch BallColor.random is the empty cell, so this wall has an open notch.
            Film(camera, string.Join('-', lanterns.Select(lantern => lantern.Name)), Wall(BallColor.random),
                [.. lanterns.Select(lantern => lantern.Boost)], frames: 6, secondsApart: 0.16f);
        }

        Film(camera, "rainbow", Wall(BallColor.random), [BoostType.RainBow], frames: 6, secondsApart: 0.14f);
        // Eighteen frames 0.25 s apart reach 4.25 s past the first, where the lantern strips reach
        // only 0.8 s.
        Film(camera, "dragon", Wall(BallColor.random), [BoostType.Dragon], frames: 18, secondsApart: 0.25f);
        Film(camera, "death", Wall(BallColor.die), [], frames: 6, secondsApart: 0.25f);
        Film(camera, "drain", Wall(BallColor.holo_clean), [], frames: 6, secondsApart: 0.9f);
        Film(camera, "specials", Specials, [], frames: 12, secondsApart: 0.16f, still: true);
        Use(camera, "freeze", BoostType.LockDead);
        Use(camera, "super-swap", BoostType.ThreeBallShow);
        IdleBoosters(camera);
    }

    /// <summary>The bar with the longer guide in use and no skull for the freeze to change.</summary>
    private static void IdleBoosters(Camera camera)
    {
        using var game = camera.Start(Saves.Won(Level - 1) + Saves.With("ShowMoreWay", 2) + Saves.With("LockDead", 1));
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(Wall(BallColor.random), ("BOOST_1", 2), ("BOOST_2", 4));
        game.EnterLevel(Level);
        game.Click("Use ShowMoreWay");
        game.Click("Use LockDead");
        game.Run(0.1f);
        camera.Shoot(game, "effect-idle-boosters");
    }

    private static void Use(Camera camera, string name, BoostType boost)
    {
        // The notch is filled with die bubbles here, unlike the open one in IdleBoosters, so the
        // freeze has something to change.
        using var game = Enter(camera, Wall(BallColor.die));
        InitScript.Instance.SpendBoost(boost);
        camera.Strip(game, $"effect-{name}", frames: 6, secondsApart: 0.16f);
    }

    private static HeadlessGame Enter(Camera camera, string field)
    {
        var game = camera.Start(Saves.Won(Level - 1));
        // The reader ignores the number it is given, so entering the level loads the sketch.
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(field, ("FirstColor", (int)BallColor.red));
        game.EnterLevel(Level);
        return game;
    }

    /// <summary>Nine rows with a notch in the lowest, or with a special bubble there.</summary>
    private static string Wall(BallColor special) => FieldSketch.Of(9, (row, column) =>
        (row, column) is (8, 5 or 6) ? special : BallColor.blue + (row / 2 + column / 2) % 6);

    private static void Film(
        Camera camera, string name, string field, BoostType[] items, int frames, float secondsApart, bool still = false)
    {
        using var game = Enter(camera, field);
        // All items go onto the one loaded bubble, which is how lanterns combine. This must come
        // before the shot, while the launcher still holds it.
        foreach (var item in items)
            mainscript.Instance.boxCatapult.Busy!.SetBoost(item);
        bouncer.checkYellowBall();
        game.Run(0.5f);
        if (still)
            camera.Shoot(game, $"effect-{name}-before");

        game.ShootAt(new Vector2(0, 2));
        // The strip starts 0.28 s after the shot, so its caption "0.00 s" is not the moment of
        // firing.
        game.Run(0.28f);
        camera.Strip(game, $"effect-{name}", frames, secondsApart);
    }
}
