namespace Kelvo.Game;

/// <summary>The kinds of bubble. Level files store these values, so the order is fixed.</summary>
public enum BallColor
{
    /// <summary>No kind: an empty cell of a map, or "choose one for me".</summary>
    random,

    // 1-6: the plain colours.
    blue,
    green,
    red,
    yellow,
    violet,
    pink,

    // 7-12: a trapped baby inside.
    blue_target,
    green_target,
    red_target,
    yellow_target,
    violet_target,
    pink_target,

    // 13-16: lanterns.
    item_fire,
    item_sun,
    item_tree,
    item_water,

    // 17-22: metal, ice, spikes and bumpers.
    iron,
    ice,
    mal,
    reaction_0,
    reaction_1,
    reaction_2,

    // 23-28: change colour every turn.
    blue_rand,
    green_rand,
    red_rand,
    yellow_rand,
    violet_rand,
    pink_rand,

    // 29-64: chains and their locks, in three directions.
    blue_chain_0,
    blue_chain_1,
    blue_chain_2,
    blue_lock_0,
    blue_lock_1,
    blue_lock_2,
    green_chain_0,
    green_chain_1,
    green_chain_2,
    green_lock_0,
    green_lock_1,
    green_lock_2,
    red_chain_0,
    red_chain_1,
    red_chain_2,
    red_lock_0,
    red_lock_1,
    red_lock_2,
    yellow_chain_0,
    yellow_chain_1,
    yellow_chain_2,
    yellow_lock_0,
    yellow_lock_1,
    yellow_lock_2,
    violet_chain_0,
    violet_chain_1,
    violet_chain_2,
    violet_lock_0,
    violet_lock_1,
    violet_lock_2,
    pink_chain_0,
    pink_chain_1,
    pink_chain_2,
    pink_lock_0,
    pink_lock_1,
    pink_lock_2,

    // 65-70: take moves away.
    blue_sub,
    greeb_sub,
    red_sub,
    yellow_sub,
    violet_sub,
    pink_sub,

    // 71-76: give moves.
    blue_plus,
    greeb_plus,
    red_plus,
    yellow_plus,
    violet_plus,
    pink_plus,

    // 77-81: death, soap, the two booster bubbles and the cloud.
    die,
    bubble,
    rainbow,
    dragon,
    cloud,

    // 82-87: fill a firecracker slot, drain them all, or hide a surprise.
    holo_blue,
    holo_green,
    holo_red,
    holo_yellow,
    holo_clean,
    gift,

    // 88-95: smoke, cannons and switching spikes.
    dark_cloud_on,
    dark_cloud_off,
    dark_cloud_big_on,
    dark_cloud_big_off,
    canon_on,
    canon_off,
    ball_mal_on,
    ball_mal_off,

    // 96-107: masks. The even kinds are the masked ones.
    blue_mask_off,
    blue_mask_on,
    green_mask_off,
    green_mask_on,
    red_mask_off,
    red_mask_on,
    yellow_mask_off,
    yellow_mask_on,
    violet_mask_off,
    violet_mask_on,
    pink_mask_off,
    pink_mask_on,

    // 108: a rock that hides a bubble.
    dust,
}
