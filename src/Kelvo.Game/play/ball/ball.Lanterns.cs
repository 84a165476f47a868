namespace Kelvo.Game;

// Lanterns, rainbows and dragons: how a launcher bubble becomes one.
public sealed partial class ball
{
    /// <summary>The tag of each set of lanterns short of all four, indexed by <see cref="Lanterns"/>.</summary>
    private static readonly string[] LanternTags =
    [
        "", Tags.Fire, Tags.Tree, Tags.FireTree, Tags.Water, Tags.FireWater, Tags.TreeWater, Tags.FireTreeWater,
        Tags.Sun, Tags.FireSun, Tags.TreeSun, Tags.FireTreeSun, Tags.WaterSun, Tags.FireWaterSun, Tags.TreeWaterSun,
    ];

    /// <summary>The lanterns of the four firecracker slots, in slot order.</summary>
    private static readonly (Lanterns Flag, BallColor Kind, MissionType Mission)[] SlotLanterns =
    [
        (Lanterns.Water, BallColor.item_water, MissionType.BlueLantern),
        (Lanterns.Tree, BallColor.item_tree, MissionType.GreenLantern),
        (Lanterns.Fire, BallColor.item_fire, MissionType.RedLantern),
        (Lanterns.Sun, BallColor.item_sun, MissionType.YellowLantern),
    ];

    private Lanterns arrayBoost;

    /// <summary>The plain colour that the bubble had before it became an item; none if the level began with the item.</summary>
    private BallColor LastColor;

    /// <summary>The stock that this rainbow or dragon came out of; none for a dragon made of four lanterns.</summary>
    private BoostType? paidWith;

    [Flags]
    private enum Lanterns
    {
        None = 0,
        Fire = 1,
        Tree = 2,
        Water = 4,
        Sun = 8,
        All = Fire | Tree | Water | Sun,
    }

    /// <summary>Adds a firecracker's lantern to this launcher bubble, or makes it a rainbow or a dragon.</summary>
    /// <remarks>A rainbow or dragon from stock that is replaced goes back there.</remarks>
    public void SetBoost(BoostType boostType)
    {
        if (maincolor.IsPlain())
            LastColor = maincolor;

        if (boostType is BoostType.RainBow or BoostType.Dragon)
        {
            TakeBack();
            initball(boostType == BoostType.RainBow ? BallColor.rainbow : BallColor.dragon);
            paidWith = boostType;

            // Saved with the spent stock, so that a level that ends before the shot gives it back on the next start.
            Settings.AddCount(SettingKeys.Loaded(boostType), 1);
        }
        else if (boostType <= BoostType.YellowBallBoost)
        {
            if (paidWith is not null)
                TakeBack();
            var (flag, kind, mission) = SlotLanterns[(int)boostType];
            setboostball(flag, kind);
            ConfigManager.instance.Raise(mission);
        }

        bouncer.checkYellowBall();
        if (GamePlay.GameStatus is GameState.WaitForItem or GameState.Tutorial)
            GamePlay.GameStatus = GameState.Playing;
    }

    /// <summary>Turns an item back into the plain bubble that it was, and returns it to the stock that paid for it.</summary>
    public void TakeBack()
    {
        if (!Tags.IsItem(Tag))
            return;

        if (paidWith is { } stock)
            InitScript.Instance.AddBoost(stock, 1);
        UseUp();
        arrayBoost = Lanterns.None;
        initball(LastColor.IsPlain() ? LastColor : creatorBall.Instance.RandomLevelColour());
    }

    /// <summary>The stock no longer owes the rainbow or dragon that this bubble came out of: it was shot or given back.</summary>
    private void UseUp()
    {
        if (paidWith is { } stock)
            Settings.AddCount(SettingKeys.Loaded(stock), -1);
        paidWith = null;
    }

    /// <summary>Dresses an extra bubble of a split shot like the bubble that split.</summary>
    internal void SetYellowBoost(ball shot)
    {
        (arrayBoost, Tag) = (shot.arrayBoost, shot.Tag);
        if (arrayBoost != Lanterns.None)
            ShowLanterns();
    }

    private void setboostball(Lanterns lantern, BallColor kind)
    {
        arrayBoost |= lantern;
        if (arrayBoost == Lanterns.All)
        {
            initball(BallColor.dragon);
            return;
        }

        // The lantern's own record, so that its clear scores as a lantern.
        (ball_data, maincolor, Tag) = (creatorBall.Instance.Kinds[kind], kind, LanternTags[(int)arrayBoost]);
        ShowLanterns();
    }

    private void ShowLanterns()
    {
        RemovePictures();
        foreach (var (_, kind, _) in SlotLanterns.Where(lantern => arrayBoost.HasFlag(lantern.Flag)))
            AddPicture(kind);
    }
}
