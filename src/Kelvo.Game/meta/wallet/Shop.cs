namespace Kelvo.Game;

/// <summary>The gem shop's booster sale.</summary>
public sealed class Shop : Component
{
    /// <summary>The sale id of the pack that holds one each of the first four boosters.</summary>
    public const int ComboPack = -1;

    private const int ComboSize = 4;

    /// <summary>The boosters by sale id.</summary>
    public static IReadOnlyList<BoostType> Type { get; } =
    [
        BoostType.RainBow, BoostType.ThreeBallShow, BoostType.Dragon, BoostType.ShowMoreWay,
        BoostType.LockDevil, BoostType.LockDead, BoostType.LocksubHolo,
    ];

    public required Node PopupCoins { get; init; }
    public required Node PopupSuccess { get; init; }
    public required Node Bestcombo { get; init; }

    /// <summary>A sale id was bought; raised before its popup shows.</summary>
    public event Action<int>? Sold;

    /// <summary>The gems that a sale id costs, or none when it is not for sale.</summary>
    public static int? PriceOf(int id) => id switch
    {
        ComboPack => 2000,
        0 or 1 or 3 => 200,
        2 => 1750,
        4 => 500,
        _ => null,
    };

    public void BuyBoost(int IDBoost)
    {
        if (PriceOf(IDBoost) is not { } price)
            return;

        if (InitScript.Instance.Gems < price)
        {
            PopupCoins.Show();
            return;
        }

        InitScript.Instance.SpendGems(price);
        AddBooster(IDBoost, 1);
        SoundBase.Play(SoundBase.Purchasecomplete);
        Sold?.Invoke(IDBoost);
        PopupSuccess.Show();
    }

    public void AddBooster(int id, int size)
    {
        if (id == ComboPack)
            Bestcombo.Hide();
        foreach (var boost in id == ComboPack ? Type.Take(ComboSize) : [Type[id]])
            InitScript.Instance.AddBoost(boost, size);
    }
}
