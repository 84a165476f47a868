/*
 * Plays one level from aiming to the win, on a field drawn as text so that every shot meets a
 * known arrangement. Each shot is pressed, photographed while aimed, released and followed by a
 * strip. Fire sets off firecrackers between shots, which prepares the split shot and then the
 * dragon.
 */
namespace Kelvo.Tools;

/// <summary>The stage of a level: aiming, popping, a split shot, the dragon and the win.</summary>
public sealed class StageTour : ITour
{
    /// <summary>
    /// Each character is one cell. Rows of twelve and eleven cells alternate, and the shorter ones
    /// are indented by half a cell's spacing.
    /// </summary>
    private const string Field = """
        B B B Y Y R R Y Y B B B
         B B Y Y R R R Y Y B B
        G G G P V V V V P G G G
         G G P P V b V P P G G
        . R R P P V V P P R R .
         . R R Y Y B Y Y R R .
        . V b V Y B B Y G b G .
         . V V . B r B . G G .
        . . V . . R R . . G . .
         . . . . . R . . . . .
        """;

    public void Walk(Camera camera)
    {
        using var game = camera.Start(Saves.Won(13));
        // The reader must be replaced before EnterLevel, which then gets this field in place of
        // level 14.
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(Field, ("TG", 4), ("LMT", 16), ("FirstColor", (int)BallColor.red));
        game.EnterLevel(14);
        game.PressAt(new Vector2(3.2f, -1));
        game.Run(0.3f);
        camera.Shoot(game, "stage-aiming");

        // The pointer is still down from PressAt, so moving it changes the aim, and only the
        // release shoots.
        game.MoveTo(game.PointerFor(new Vector2(0, 0.3f)));
        game.Release();
        camera.Strip(game, "stage-pop", frames: 12, secondsApart: 0.15f);
        // The field must come to rest before the firecrackers and the next aim.
        game.RunUntilSettled();

        Fire(game, "yellow", "red");
        game.PressAt(new Vector2(-0.8f, -1));
        game.Run(0.3f);
        camera.Shoot(game, "stage-split-aim");
        game.Release();
        camera.Strip(game, "stage-split-shot", frames: 12, secondsApart: 0.12f);
        game.RunUntilSettled();

        Fire(game, "blue", "green", "red", "yellow");
        game.ShootAt(new Vector2(0.2f, 2));
        camera.Strip(game, "stage-dragon-and-win", frames: 24, secondsApart: 0.4f);
    }

    private static void Fire(HeadlessGame game, params string[] colours)
    {
        foreach (var colour in colours)
        {
            // The index is the distance from blue, so blue itself gives 0. An unknown colour name
            // throws on Value.
            mainscript.Instance.fullholo(Tags.ColourOf(colour)!.Value - BallColor.blue);
            game.Click($"{colour} firecracker");
            game.Run(1.2f);
        }
    }
}
