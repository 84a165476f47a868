namespace Kelvo.Game;

/// <summary>The page of a level that sells the booster that has run out.</summary>
public sealed class BoostShop() : BoostPage(Pages.BoostShop)
{
    public required Label price { get; init; }

    public override void SetBoost(BoostType boost)
    {
        base.SetBoost(boost);
        price.Text = $"{Offers[boost].Price}";
    }

    public void BuyBoost() => Node.Get<AnimationManager>().BuyBoost(boostType, Offers[boostType].Price);
}
