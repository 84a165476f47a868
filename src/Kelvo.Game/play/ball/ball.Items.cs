namespace Kelvo.Game;

// Which clears a lantern, rainbow or dragon sets off, and when.
public sealed partial class ball
{
    /// <summary>Sets off the clears of a landed item. False for a bubble that is none.</summary>
    private bool ItemBall()
    {
        if (checkNotItemBall())
            return false;

        willdestroyball = true;
        if (Tag is Tags.Fire or Tags.Tree or Tags.Water)
            RemovePictures();

        Action clear = Tag switch
        {
            Tags.Fire or Tags.FireSun => DestroyAround,
            Tags.Tree or Tags.TreeSun => DestroyColumn,
            Tags.Water => () => Later(0.1f, DestroyRow),
            Tags.Sun => DestroyYellowAround,
            Tags.FireTree => ItemRedGreen,
            Tags.FireWater => ItemRedBlue,
            Tags.TreeWater => ItemGreenBlue,
            Tags.WaterSun => () => Destroy3Row(water: true),
            Tags.Rainbow => ItemRainbow,
            Tags.Dragon => () => Level.Track(Run(DestroyDragon())),
            _ => () => Destroy5Row(water: arrayBoost.HasFlag(Lanterns.Water), tree: arrayBoost.HasFlag(Lanterns.Tree)),
        };
        clear();
        return true;
    }

    private void ItemRedGreen()
    {
        Later(0.1f, DestroyAround);
        Later(0.5f, Destroy3Colum);
    }

    private void ItemRedBlue()
    {
        Later(0.1f, DestroyAround);
        Destroy3Row(water: false);
    }

    private void ItemGreenBlue()
    {
        Later(0.1f, DestroyRow);
        Later(0.5f, Destroy3Colum);
    }

    private void ItemRainbow()
    {
        DestroyRainBow();
        checkNearestBallsItems();
    }

    /// <summary>Lights a lantern that lies in the field, which goes off in a moment. Other bubbles do nothing.</summary>
    private void checkItemBall()
    {
        Action? light = Tag switch
        {
            Tags.Fire => delayDestroyAround,
            Tags.Water => delayDestroyRow,
            Tags.Tree => delayDestroyColumn,
            Tags.Sun => delayDestroyAroundSun,
            _ => null,
        };
        willdestroyball |= light is not null;
        light?.Invoke();
    }

    private void delayDestroyAround() => Later(0.5f, DestroyAround);

    private void delayDestroyRow() => Later(0.3f, DestroyRow);

    private void delayDestroyColumn() => Later(0.5f, DestroyColumn);

    private void delayDestroyAroundSun() => Later(0.5f, DestroyAroundsun);
}
