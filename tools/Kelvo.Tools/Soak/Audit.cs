namespace Kelvo.Tools;

/// <summary>What must hold whatever the player does. A breach is thrown as an <see cref="InvalidOperationException"/>.</summary>
public sealed partial class Audit
{
    private static readonly (string Score, string Stars)[] ProgressKeys =
        [.. Enumerable.Range(1, Curriculum.LastLevel).Select(level => (SettingKeys.Score(level), SettingKeys.Stars(level)))];

    private static readonly string[] GoodsKeys =
        [SettingKeys.Gems, SettingKeys.Lives, .. Enum.GetValues<BoostType>().Select(SettingKeys.Stock)];

    private readonly HeadlessGame game;
    private readonly (int Score, int Stars)[] best;

    /// <summary>A damaged save may begin with a negative count, and keep it until the game next writes it.</summary>
    private readonly int[] firstGoods;

    private int gems;

    /// <summary>A kill is under way, after which the gems that were not saved may be gone.</summary>
    private bool killing;

    public Audit(HeadlessGame game)
    {
        this.game = game;
        best = Array.ConvertAll(ProgressKeys, ProgressOf);
        firstGoods = Goods;
        game.Stepped += CheckFrame;
    }

    /// <summary>Off for damaged files, which may themselves break the rules of a field or of progress.</summary>
    public bool TrustsFiles { get; init; } = true;

    private int[] Goods => Array.ConvertAll(GoodsKeys, key => game.Settings.GetInt(key));

    /// <summary>Developer mode has been on in this run.</summary>
    private bool developer;

    /// <summary>A developer may wipe the save, which also ends developer mode: a loss may show after that.</summary>
    private bool MayLoseAll => developer |= PartnerControl.instance.devMode;

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException(fault);
    }

    /// <summary>The checks that are too slow for every frame.</summary>
    public void Check()
    {
        CheckGoods();
        CheckProgress();
        CheckPages();
        if (TrustsFiles && game.CanShoot)
            CheckSettledLevel();
    }

    /// <summary>Does something that must cost the player no gem, life or booster.</summary>
    public void MustCostNothing(Action action)
    {
        var goods = Goods;
        action();
        foreach (var (key, before, now) in GoodsKeys.Zip(goods, Goods))
            Require(now >= before, $"\"{key}\" fell from {before} to {now}.");
    }

    /// <summary>Kills the game: it may lose what it had not saved, such as the last points of a bonus, and nothing that it
    /// had.</summary>
    public void MustKeepTheSave(Action kill)
    {
        var saved = game.LastSave;
        var goods = Array.ConvertAll(GoodsKeys, key => saved.GetInt(key));
        var progress = Array.ConvertAll(ProgressKeys, keys => ProgressOf(saved, keys));
        killing = true;
        kill();
        killing = false;
        foreach (var (key, before, now) in GoodsKeys.Zip(goods, Goods))
            Require(now >= before || MayLoseAll, $"\"{key}\" fell from {before} as saved to {now} after a kill.");
        for (var i = 0; i < best.Length; i++)
        {
            best[i] = ProgressOf(game.Settings, ProgressKeys[i]);
            if ((best[i].Score < progress[i].Score || best[i].Stars < progress[i].Stars) && !MayLoseAll)
                throw new InvalidOperationException($"A kill took level {i + 1} from {progress[i]} as saved to {best[i]}.");
        }

        gems = InitScript.Instance.Gems;
    }

    private void CheckFrame()
    {
        var now = InitScript.Instance.Gems;
        Require(
            now >= gems || game.App.Input.Phase == PointerPhase.Released || killing || MayLoseAll, "Gems went without a click.");
        gems = now;
        CheckLevelEntry();
    }

    private void CheckGoods()
    {
        foreach (var (key, first, now) in GoodsKeys.Zip(firstGoods, Goods))
        {
            if (now < 0 && now != first)
                throw new InvalidOperationException($"\"{key}\" is {now}.");
        }

        if (MayLoseAll)
            return;

        var wallet = InitScript.Instance;
        Require(InitScript.Lifes is >= 0 and <= InitScript.CapOfLife, "The lives are out of range.");
        Require(wallet.Gems == game.Settings.GetInt(SettingKeys.Gems), "The gems are not as stored.");
        for (var boost = BoostType.TenBallsBoost; boost <= BoostType.LocksubHolo; boost++)
            Require(wallet.Stock(boost) == game.Settings.GetCount(SettingKeys.Stock(boost)), "A stock is not as stored.");
    }

    private (int Score, int Stars) ProgressOf((string Score, string Stars) keys) => ProgressOf(game.Settings, keys);

    private static (int Score, int Stars) ProgressOf(SettingsStore settings, (string Score, string Stars) keys) =>
        settings.Has(keys.Score) ? (settings.GetCount(keys.Score), settings.GetCount(keys.Stars, most: 3)) : (-1, 0);

    private void CheckProgress()
    {
        var mayFall = MayLoseAll;
        for (var i = 0; i < best.Length; i++)
        {
            var now = ProgressOf(ProgressKeys[i]);
            if ((now.Score < best[i].Score || now.Stars < best[i].Stars) && !mayFall)
                throw new InvalidOperationException($"The score and stars of level {i + 1} fell from {best[i]} to {now}.");
            Require(now.Score < 0 || i == 0 || best[i - 1].Score >= 0 || !TrustsFiles, "A level was skipped.");
            best[i] = now;
        }
    }

    private static void CheckPages()
    {
        var pages = popupcontroller.instance;
        foreach (var page in pages.pages.Where(page => page.name != Pages.Default))
        {
            var isOpen = pages.PanelOf(page.name)!.Get<CPanel>().IsOpen;
            if (page.name == pages.currentPage ? !isOpen : isOpen && pages.currentPage == Pages.Default)
                throw new InvalidOperationException($"The panel {page.name} doesn't suit the page {pages.currentPage}.");
        }
    }
}
