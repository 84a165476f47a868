namespace Kelvo.Tools;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Audit(HeadlessGame game)
{
    private static readonly (string Score, string Stars)[] ProgressKeys =
        [.. Enumerable.Range(1, SoakStage.LastLevel).Select(level => (SettingKeys.Score(level), SettingKeys.Stars(level)))];

    private static readonly string[] GoodsKeys = [SettingKeys.Gems, .. Enum.GetValues<BoostType>().Select(SettingKeys.Stock)];

    private readonly (int Score, int Stars)[] best = Array.ConvertAll(ProgressKeys, keys => ProgressIn(game.Settings, keys));

    /// <summary>A damaged save may begin with a negative count, and keep it until the game next writes it.</summary>
    private readonly int[] firstGoods = GoodsIn(game.Settings);

    /// <summary>Off for a level file that may itself break the rules of a field.</summary>
    public bool ChecksField { get; set; } = true;

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        foreach (var (key, first, now) in GoodsKeys.Zip(firstGoods, GoodsIn(game.Settings)))
        {
            if (now < 0 && now != first)
                throw new InvalidOperationException($"\"{key}\" is {now}.");
        }

        Require(InitScript.Lifes is >= 0 and <= InitScript.CapOfLife, $"The player has {InitScript.Lifes} lives.");
        CheckProgress();
        if (ChecksField && game.CanShoot)
            FieldCheck.Verify(game);
    }

    /// <summary>Does something that must cost the player no gem and no booster.</summary>
    public void MustCostNothing(Action action)
    {
        var goods = GoodsIn(game.Settings);
        action();
        foreach (var (key, before, now) in GoodsKeys.Zip(goods, GoodsIn(game.Settings)))
            Require(now >= before, $"\"{key}\" fell from {before} to {now}.");
    }

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }

    private static int[] GoodsIn(SettingsStore save) => Array.ConvertAll(GoodsKeys, key => save.GetInt(key));

    private static (int Score, int Stars) ProgressIn(SettingsStore save, (string Score, string Stars) keys) =>
        (save.Has(keys.Score) ? save.GetCount(keys.Score) : -1, save.GetCount(keys.Stars, most: 3));

    private void CheckProgress()
    {
        // A developer may wipe the save.
        var mayFall = PartnerControl.instance.devMode;
        for (var i = 0; i < best.Length; i++)
        {
            var now = ProgressIn(game.Settings, ProgressKeys[i]);
            if ((now.Score < best[i].Score || now.Stars < best[i].Stars) && !mayFall)
                throw new InvalidOperationException($"The score and stars of level {i + 1} fell from {best[i]} to {now}.");
            best[i] = now;
        }
    }
}
