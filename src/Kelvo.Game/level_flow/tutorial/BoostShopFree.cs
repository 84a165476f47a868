namespace Kelvo.Game;

/// <summary>The page on which a lesson gives a firecracker away.</summary>
public sealed class BoostShopFree() : BoostPage(Pages.BoostShopFree)
{
    public void FillBoost()
    {
        Tutorial.Instance.ActivateBooster(boostType);
        popupcontroller.instance.PreviousPage();
    }
}
