namespace Kelvo.Game;

// How special bubbles answer a shot that lands beside them or a bubble that pops beside them.
public sealed partial class ball
{
    private const float ChainLinkSeconds = 0.15f;
    private const float ChainLinkReach = 0.7f;
    private const float GiftOpeningSeconds = 0.5f;
    private const float CannonReach = 3;

    /// <summary>Puts the mask on or takes it off.</summary>
    internal void ToggleMask()
    {
        var masked = Tags.IsMasked(Tag);
        maincolor += masked ? 1 : -1;
        Tag = masked ? Tag[..^Tags.MaskSuffix.Length] : Tag + Tags.MaskSuffix;
        Node.FindBelow<ballmask>()?.changeState();
    }

    /// <summary>A cannon turns to the first free cell that it finds, looking ever further.</summary>
    internal void canon_shoot()
    {
        for (var reach = 0.45f; reach <= CannonReach; reach += 0.3f)
        {
            if (creatorBall.Instance.FreeCellsWithin(Position, reach).FirstOrDefault() is { } boxtarget)
            {
                var angleFromLeft = (Position - boxtarget.Position).Angle();
                Node.FindBelow<canon_ani>()?.rotate_ball(angleFromLeft, colour => Shootingball(boxtarget, colour));
                return;
            }
        }
    }

    /// <summary>A cannon fires; its bubble arrives on the next frame.</summary>
    private void Shootingball(Box boxtarget, BallColor colour) => Later(0, () => ShootingBall(boxtarget, colour));

    private void ShootingBall(Box boxtarget, BallColor colour)
    {
        if (InField && boxtarget is { Busy: null, OffersHold: true })
            creatorBall.Instance.createBall(boxtarget, colour).Node.Scaled(0.2f).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>The landing reaction of the special bubbles that touch this shot.</summary>
    private void checkNearestBallsItems()
    {
        foreach (var other in BubblesWithin(0.4f).Where(other => other.InField && !other.willdestroyball))
        {
            switch (other.Tag)
            {
                case Tags.Spike or Tags.SwitchSpikeOn:
                    DestroyOneBall();
                    break;
                case Tags.HoloClean:
                    other.DestroySingle();
                    DestroySingle();
                    Level.delayDestroyAloneBall(0.1f);
                    break;
                case Tags.Cloud or Tags.DarkCloud:
                    other.DestroySingle();
                    Level.delayDestroyAloneBall(other.Tag == Tags.Cloud ? 0.2f : 0.1f);
                    break;
                case Tags.Dust:
                    other.Reveal(creatorBall.Instance.RandomLevelColour(), limitsound: false);
                    break;
                case Tags.Soap:
                    other.checkNearestColor();
                    DestroySingle();
                    return;
                case Tags.Die:
                    other.checkNearestColor();
                    return;
                case Tags.Fire:
                    other.DestroyAround();
                    break;
                case Tags.Tree:
                    other.DestroyColumn();
                    break;
                case Tags.Sun:
                    other.DestroyAroundsun();
                    break;
                case Tags.Water:
                    other.checkItemBall();
                    break;
            }
        }
    }

    /// <summary>Only the pop of a coloured bubble acts on its neighbours.</summary>
    private void checkNextBallItem()
    {
        if (maincolor.PlainColour() is { } colour)
            changenextball(colour);
    }

    /// <summary>Thaws the ice beside this bubble into a colour, and opens the gifts.</summary>
    private void changenextball(BallColor colour)
    {
        foreach (var other in BubblesWithin(0.45f))
        {
            if (other.Tag == Tags.Ice)
                other.Reveal(colour, limitsound: false);
            else if (other.Tag == Tags.Gift)
                other.unboxGift();
        }
    }

    /// <summary>Breaks the bubble's shell and leaves a plain bubble in its place.</summary>
    private void Reveal(BallColor colour, bool limitsound)
    {
        Level.explode(ball_data.IdExp, Position, limitsound);
        initball(colour);
    }

    /// <summary>Opens a gift into a lantern, a plus bubble of a field colour, or the holo bubble of an offered slot.</summary>
    private void unboxGift()
    {
        Level.explode(ball_data.IdExp, Position, limitsound: false);
        List<BallColor[]> outcomes =
        [
            [BallColor.item_fire, BallColor.item_sun, BallColor.item_tree, BallColor.item_water],
            [.. Level.colorsDict.Select(colour => colour.In(BallColor.blue_plus))],
            [.. LevelData.Id_item.Index().Where(slot => slot.Item).Select(slot => BallColor.holo_blue + slot.Index)],
        ];
        delaychangeball(Random.Pick(Random.Pick(outcomes.FindAll(kinds => kinds.Length > 0))));
    }

    private void delaychangeball(BallColor kind) => Later(GiftOpeningSeconds, () =>
    {
        if (InField && !willdestroyball)
            initball(kind);
    });

    /// <summary>Frees the chain links on either side of this bubble that lie in a direction; each passes it on.</summary>
    private void checkNextBallLock(float direction) => Later(ChainLinkSeconds, () =>
    {
        var reach = direction switch
        {
            0 => new Vector2(-0.7f, 0),
            > 60 => new Vector2(0.35f, -0.6f),
            _ => new Vector2(-0.35f, -0.6f),
        };

        // Cast outward from here: a cast from the far end would start inside the next link and miss it.
        foreach (var link in BubblesAlong(Position, Position + reach).Concat(BubblesAlong(Position, Position - reach)))
        {
            if (link.Tag == Tags.Chain && link.ball_data.rotation == direction
                && Vector2.Distance(Position, link.Position) <= ChainLinkReach)
            {
                link.Reveal(link.maincolor, limitsound: true);
                link.checkNextBallLock(direction);
            }
        }
    });
}
