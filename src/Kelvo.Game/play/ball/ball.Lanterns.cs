namespace Kelvo.Game;

// Lanterns, rainbows and dragons: how a launcher bubble becomes one, and what each does on landing.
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

    /// <summary>The plain colour that the bubble had before it became an item.</summary>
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
        (paidWith, arrayBoost) = (null, Lanterns.None);
        initball(LastColor);
    }

    /// <summary>Dresses an extra bubble of a split shot like the bubble that split.</summary>
    internal void SetYellowBoost(ball shot)
    {
        (arrayBoost, Tag) = (shot.arrayBoost, shot.Tag);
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

        (maincolor, Tag) = (kind, LanternTags[(int)arrayBoost]);
        ShowLanterns();
    }

    private void ShowLanterns()
    {
        RemovePictures();
        foreach (var (_, kind, _) in SlotLanterns.Where(lantern => arrayBoost.HasFlag(lantern.Flag)))
            AddPicture(kind);
    }

    /// <summary>Sets off the clears of a landed item. False for a bubble that is none.</summary>
    private bool ItemBall()
    {
        if (!Tags.IsItem(Tag))
            return false;

        willdestroyball = true;
        switch (Tag)
        {
            case Tags.Fire or Tags.FireSun:
                DestroyAround();
                break;
            case Tags.Tree or Tags.TreeSun:
                DestroyColumn();
                break;
            case Tags.Water:
                Later(0.1f, DestroyRow);
                break;
            case Tags.Sun:
                DestroyYellowAround();
                break;
            case Tags.FireTree or Tags.TreeWater:
                Later(0.1f, Tag == Tags.FireTree ? DestroyAround : DestroyRow);
                Later(0.5f, Destroy3Colum);
                break;
            case Tags.FireWater:
                Later(0.1f, DestroyAround);
                Destroy3Row(water: false);
                break;
            case Tags.WaterSun:
                Destroy3Row(water: true);
                break;
            case Tags.Rainbow:
                DestroyRainBow();
                checkNearestBallsItems();
                break;
            case Tags.Dragon:
                Level.Track(Run(DestroyDragon()));
                break;
            default:
                Destroy5Row(water: arrayBoost.HasFlag(Lanterns.Water), tree: arrayBoost.HasFlag(Lanterns.Tree));
                break;
        }

        return true;
    }

    /// <summary>Lights a lantern that lies in the field, which goes off in a moment. Other bubbles do nothing.</summary>
    private void checkItemBall()
    {
        Action? clear = Tag switch
        {
            Tags.Fire => DestroyAround,
            Tags.Water => DestroyRow,
            Tags.Tree => DestroyColumn,
            Tags.Sun => DestroyAroundsun,
            _ => null,
        };
        if (clear is null)
            return;

        willdestroyball = true;
        Later(Tag == Tags.Water ? 0.3f : 0.5f, clear);
    }
}
