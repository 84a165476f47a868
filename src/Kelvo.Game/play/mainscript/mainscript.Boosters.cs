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
    public void lockdevil() => TurnToSoap(kind => kind.IsSub());

    public void lockdead() => TurnToSoap(kind => kind == BallColor.die);

    public void locksubholo() => TurnToSoap(kind => kind == BallColor.holo_clean);

    private void TurnToSoap(Func<BallColor, bool> isLocked) =>
        ChangeAll(bubble => isLocked(bubble.maincolor), SoundBase.Randchange, bubble =>
        {
            LockBallEffect(bubble);
            bubble.initball(BallColor.bubble);
        });

    private void LockBallEffect(ball bubble) => ShowOver(bubble, FrezenEffect_prefab);
}
