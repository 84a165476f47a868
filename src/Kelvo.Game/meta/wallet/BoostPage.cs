namespace Kelvo.Game;

/// <summary>A page of a level that presents one booster at a time.</summary>
public abstract class BoostPage(string page) : Component
{
    public required IReadOnlyDictionary<BoostType, BoostOffer> Offers { get; init; }
    public required Sprite icon { get; init; }
    public required Label title { get; init; }
    public required Label description { get; init; }

    /// <summary>The booster on offer.</summary>
    public BoostType boostType { get; private set; }

    /// <summary>Opens the page for a booster. No shot is taken until it has closed.</summary>
    public virtual void SetBoost(BoostType boost)
    {
        mainscript.Instance.touch = true;
        boostType = boost;
        (icon.Picture, title.Text, description.Text, _) = Offers[boost];
        SoundBase.Play(SoundBase.popup[0]);
        popupcontroller.instance.ShowPage(page);
    }
}
