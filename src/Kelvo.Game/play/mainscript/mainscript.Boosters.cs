namespace Kelvo.Game;

// What the boosters of the bottom bar do to the level.
public sealed partial class mainscript
{
    public required BoostShop BoostShop { get; init; }
    public required BoostShopFree BoostShopFree { get; init; }
    public required Box_animation Box_animation { get; init; }

    /// <summary>The launcher's glow when a rainbow or a dragon is loaded, which flares up each time it is shown.</summary>
    public required Node Effect_catapult { get; init; }

    /// <summary>The effect of a bubble that a booster turns into soap.</summary>
    public required Func<Node> FrezenEffect_prefab { get; init; }

    public void OpenBoostShop(BoostType boostType) => BoostShop.SetBoost(boostType);

    public void OpenBoostShopFree(BoostType boostType) => BoostShopFree.SetBoost(boostType);

    public void EnableEffectCatapult()
    {
        Effect_catapult.Hide();
        Effect_catapult.Show();
    }

    public void showThreeball() => Box_animation.StartBreak();

    public void showmoreway() => HowToDrawLine.Instance.drawLine.ShowMoreWay();

    /// <summary>Turns the bubbles that take moves away into soap.</summary>
    public void lockdevil() => TurnToSoap(BoostType.LockDevil);

    public void lockdead() => TurnToSoap(BoostType.LockDead);

    public void locksubholo() => TurnToSoap(BoostType.LocksubHolo);

    /// <summary>A booster would change nothing now: it is at work for the rest of the level, or the field holds none of what it
    /// turns into soap. Such a booster is not spent.</summary>
    public bool WouldChangeNothing(BoostType boost) => boost switch
    {
        BoostType.ShowMoreWay => HowToDrawLine.Instance.drawLine.ShowsMoreWay,
        BoostType.ThreeBallShow => boosterBreak,
        BoostType.LockDevil or BoostType.LockDead or BoostType.LocksubHolo => !HasTargetOf(boost),
        _ => false,
    };

    private static Func<ball, bool> IsTargetOf(BoostType boost) => boost switch
    {
        BoostType.LockDevil => bubble => bubble.maincolor.IsSub(),
        BoostType.LockDead => bubble => bubble.maincolor == BallColor.die,
        _ => bubble => bubble.maincolor == BallColor.holo_clean,
    };

    // Asked on every frame by the booster bar, so it walks the field without allocating.
    private static bool HasTargetOf(BoostType boost)
    {
        var isTarget = IsTargetOf(boost);
        foreach (var node in creatorBall.Instance.Bubbles.Children)
        {
            if (node.Get<ball>() is { InField: true } bubble && isTarget(bubble))
                return true;
        }

        return false;
    }

    private void TurnToSoap(BoostType boost) =>
        ChangeAll(IsTargetOf(boost), SoundBase.Randchange, bubble =>
        {
            LockBallEffect(bubble);
            bubble.initball(BallColor.bubble);
        });

    private void LockBallEffect(ball bubble) => ShowOver(bubble, FrezenEffect_prefab);
}
