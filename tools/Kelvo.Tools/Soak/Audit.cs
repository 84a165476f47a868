namespace Kelvo.Tools;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Audit(HeadlessGame game)
{
    private const int LastLevel = 600;

    private static readonly string[] ProgressKeys =
        [.. Enumerable.Range(1, LastLevel).SelectMany(level => new[] { SettingKeys.Score(level), SettingKeys.Stars(level) })];

    private static readonly string[] GoodsKeys = [SettingKeys.Gems, .. Enum.GetValues<BoostType>().Select(SettingKeys.Stock)];

    private readonly int[] best = [.. ProgressKeys.Select(_ => int.MinValue)];

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        foreach (var key in GoodsKeys)
            Require(game.Settings.GetInt(key) >= 0, $"\"{key}\" is negative.");
        Require(InitScript.Lifes is >= 0 and <= InitScript.CapOfLife, $"The player has {InitScript.Lifes} lives.");
        CheckProgress();
        if (!game.CanShoot)
            return;

        FieldCheck.Verify(game);
    }

    /// <summary>Does something that must cost the player no gem and no booster.</summary>
    public void MustCostNothing(Action action)
    {
        var before = Array.ConvertAll(GoodsKeys, key => game.Settings.GetInt(key));
        action();
        foreach (var (key, count) in GoodsKeys.Zip(before))
            Require(game.Settings.GetInt(key) >= count, $"\"{key}\" fell from {count} to {game.Settings.GetInt(key)}.");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }

    private void CheckProgress()
    {
        // A developer may wipe the save.
        var mayFall = PartnerControl.instance.devMode;
        foreach (var (index, key) in ProgressKeys.Index())
        {
            var now = game.Settings.GetInt(key, int.MinValue);
            if (now < best[index] && !mayFall)
                throw new InvalidOperationException($"\"{key}\" fell from {best[index]} to {now}.");
            best[index] = now;
        }
    }
}
