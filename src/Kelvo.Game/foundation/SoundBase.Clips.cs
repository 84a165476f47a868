/*
 * Declares the sound effects as shared static values, each built once from a path under
 * audio/effects. Single effects take their path from the field's own name through Effect, while
 * numbered families come from Series, which calls Effect for each index. A field's name is
 * therefore part of the content's layout: renaming one means renaming its file too.
 */
using System.Collections.Immutable;

namespace Kelvo.Game;

// The effects that the rules play. Each is the file of its name in content/audio/effects.
public sealed partial class SoundBase
{
    /// <summary>
    /// The name is used exactly as written, here giving "audio/effects/click_ok".
    /// </summary>
    public static readonly Sound click_ok = Effect(nameof(click_ok));
    public static readonly Sound click_cancel = Effect(nameof(click_cancel));
    public static readonly Sound hit_ball = Effect(nameof(hit_ball));
    public static readonly Sound hit_wall = Effect(nameof(hit_wall));
    public static readonly Sound preWin_boss = Effect(nameof(preWin_boss));
    public static readonly Sound win_pop = Effect(nameof(win_pop));
    /// <summary>
    /// The capital is part of the path, so it must match the file wherever file names are
    /// case-sensitive.
    /// </summary>
    public static readonly Sound Kelvo_celeb = Effect(nameof(Kelvo_celeb));
    public static readonly Sound preOver_boss = Effect(nameof(preOver_boss));
    public static readonly Sound Kelvo_lose = Effect(nameof(Kelvo_lose));
    public static readonly Sound gameOver_pop = Effect(nameof(gameOver_pop));
    public static readonly Sound scoring = Effect(nameof(scoring));
    public static readonly Sound change = Effect(nameof(change));
    /// <summary>
    /// The spelling is the file's name as well; correcting it here alone would point to another
    /// path.
    /// </summary>
    public static readonly Sound pop_preOuOfMove = Effect(nameof(pop_preOuOfMove));
    public static readonly Sound Purchasecomplete = Effect(nameof(Purchasecomplete));
    public static readonly Sound ready = Effect(nameof(ready));
    public static readonly Sound Itemfree_filled = Effect(nameof(Itemfree_filled));
    public static readonly Sound Itemfree_tapped = Effect(nameof(Itemfree_tapped));
    public static readonly Sound ball_finish = Effect(nameof(ball_finish));
    /// <summary>
    /// A separate effect from ball_finish, not a numbered variant of it, so neither stands in for
    /// the other.
    /// </summary>
    public static readonly Sound ball_finish_exp = Effect(nameof(ball_finish_exp));
    public static readonly Sound targetFree = Effect(nameof(targetFree));
    public static readonly Sound ObstacleCollide = Effect(nameof(ObstacleCollide));
    public static readonly Sound Obstaclecrack = Effect(nameof(Obstaclecrack));
    public static readonly Sound OpenGate = Effect(nameof(OpenGate));
    public static readonly Sound UnlockChain = Effect(nameof(UnlockChain));
    public static readonly Sound ColliderChain = Effect(nameof(ColliderChain));
    public static readonly Sound ColliderIron = Effect(nameof(ColliderIron));
    public static readonly Sound Randchange = Effect(nameof(Randchange));
    /// <summary>
    /// Spelled as its file is, like the other irregular names here.
    /// </summary>
    public static readonly Sound holo_emty = Effect(nameof(holo_emty));
    public static readonly Sound spike_iron = Effect(nameof(spike_iron));
    public static readonly Sound Error = Effect(nameof(Error));
    /// <summary>
    /// Has no underscore, unlike Kelvo_lose and Kelvo_celeb, and the path follows suit.
    /// </summary>
    public static readonly Sound Kelvowin = Effect(nameof(Kelvowin));
    public static readonly Sound ghost_creation = Effect(nameof(ghost_creation));
    public static readonly Sound add_move = Effect(nameof(add_move));

    /// <summary>Area clears: circles and the dragon, rows, columns.</summary>
    public static readonly ImmutableArray<Sound> soundItem = Series("soundItem", 3);

    /// <summary>A popped group, rising with the combo.</summary>
    public static readonly ImmutableArray<Sound> combo = Series("combo", 4);

    /// <summary>A popup opens; it closes.</summary>
    public static readonly ImmutableArray<Sound> popup = Series("popup", 2);

    /// <summary>A shot plays one of these at random.</summary>
    public static readonly ImmutableArray<Sound> pushBall = Series("pushBall", 3);

    /// <summary>The hero is sad; the hero celebrates.</summary>
    public static readonly ImmutableArray<Sound> celeb = Series("celeb", 2);

    /// <summary>One for each star of the completion page.</summary>
    public static readonly ImmutableArray<Sound> star_ = Series("star", 3);

    /// <summary>
    /// Adds only the folder, no file extension. It reads no field, so the order of the declarations
    /// above doesn't matter.
    /// </summary>
    private static Sound Effect(string name) => new($"audio/effects/{name}");

    /// <summary>
    /// Numbers from 0: "combo" with a count of 4 gives combo_0 to combo_3, so valid indexes run to
    /// one less than the count. The underscore is added here, which is why star_ passes "star".
    /// Raising a count needs a file for each new number.
    /// </summary>
    private static ImmutableArray<Sound> Series(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => Effect($"{name}_{index}"))];
}
