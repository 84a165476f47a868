namespace Kelvo.Game;

/// <summary>An amount of one kind of reward.</summary>
public readonly record struct RewardItem(RewardWatchAdsType type, int value)
{
    /// <summary>By kind: its slot of the reward vector, and its stock if it is a booster.</summary>
    private static readonly (int Slot, BoostType? Stock)[] Kinds =
    [
        (RewardSlot.Gems, null),
        (RewardSlot.RainBow, BoostType.RainBow),
        (RewardSlot.ShowMoreWay, BoostType.ShowMoreWay),
        (RewardSlot.ThreeBallShow, BoostType.ThreeBallShow),
        (RewardSlot.Dragon, BoostType.Dragon),
        (RewardSlot.LocksubHolo, BoostType.LocksubHolo),
        (RewardSlot.LockDevil, BoostType.LockDevil),
        (RewardSlot.LockDead, BoostType.LockDead),
        (RewardSlot.UnlimitedLives, null),
    ];

    /// <summary>Its slot of the reward vector. <see cref="RewardWatchAdsType.None"/> has none.</summary>
    public int Slot => Kinds[(int)type].Slot;

    /// <summary>Grants some rewards and shows them in the reward popup. Of two of one kind, the later counts.</summary>
    public static void AddGift(params IEnumerable<RewardItem> items)
    {
        var arritem = new int[RewardSlot.Count];
        foreach (var item in items.Reverse().DistinctBy(item => item.type))
        {
            if (item is { type: RewardWatchAdsType.None } or { value: <= 0 })
                continue;

            item.Grant();
            arritem[item.Slot] = item.value;
        }

        PAY_Managaer.instance.PopupSuccess.OpenResul(Result_Pop.Success, arritem);
    }

    private void Grant()
    {
        if (Kinds[(int)type].Stock is { } booster)
            InitScript.Instance.AddBoost(booster, value);
        else if (type == RewardWatchAdsType.Gold)
            InitScript.Instance.AddGems(value);
        else
            UnlimitedLives.AddTimeLimit(value);
    }
}

/// <summary>The contents of one milestone gift.</summary>
public sealed record DataReward(params RewardItem[] arrRewardItem);
