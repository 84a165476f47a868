/*
 * Each step schedules its actions with Cue or a delay, counted from the moment the film is built,
 * and returns the film so that steps chain. Shoot sets the shot, its landing place and the time at
 * which it is over; Pop, Blast and Drop start from those, so they must follow it. SwapFrom must
 * come before Shoot. Which bubbles go is settled while scripting, and only the animation waits.
 */
namespace Kelvo.Scenes;

// The steps of a tip's script.
internal sealed partial class TipFilm
{
    /// <summary>
    /// From the start of the aiming to the release of the shot.
    /// </summary>
    private const float AimSeconds = 1.2f;
    private const float ShotSpeed = 1300;
    private const float DotGap = 30;
    private const float PopGap = 0.06f;

    /// <summary>
    /// An empty node until Shoot loads the real bubble.
    /// </summary>
    private Node shot = new();
    private Node? swapped;
    /// <summary>
    /// Centre of the cell that the shot flies to, in the set's coordinates, like the cells' own
    /// positions.
    /// </summary>
    private Vector2 landing;

    /// <summary>When the steps scripted so far are over.</summary>
    private float now;

    /// <summary>Starts with a useless bubble in the launcher, which a hand swaps away.</summary>
    public TipFilm SwapFrom(BallColor kind)
    {
        swapped = Load(Bubble(kind));
        Put(Sprite.Of("art/stage/stand-second"), Spare);
        var arrows = Put(Sprite.Of("art/stage/swap-arrows"), Spare + new Vector2(8, 66));
        var hand = Hand("tap", arrows.LocalPosition);
        // The action reads the shot field when it fires, by which time the Shoot that follows in
        // the chain has filled it. The bubbles have changed places by 1.1 s and the hand is gone
        // by 1.35 s, so aiming should start after that.
        Cue(0.7f, () =>
        {
            SoundBase.Play(SoundBase.click_ok);
            arrows.RotateTo(-180, 0.4f, Ease.OutBack).Unscaled();
            swapped.MoveLocalTo(Spare, 0.4f, Ease.OutBack).Unscaled();
            shot.MoveLocalTo(Slot, 0.4f, Ease.OutBack).Unscaled();
            hand.FadeTo(0, 0.25f).Delayed(0.4f).Unscaled();
        });
        return this;
    }

    /// <summary>Aims at a cell from a moment on, and shoots.</summary>
    public TipFilm Shoot(BallColor kind, int row, int column, float at, bool offTheWall = false)
    {
        landing = Place(row, column);
        Vector2[] course = offTheWall ? [Slot, WallPoint(), landing] : [Slot, landing];
        // Sums both legs of a bounce, so that the flight keeps the same speed with or without the
        // wall.
        var length = course.Zip(course.Skip(1), Vector2.Distance).Sum();
        var guide = Put(new Node(), Vector2.Zero);
        // After SwapFrom the bubble waits in the spare place, and the swap brings it to the
        // launcher.
        shot = Load(Bubble(kind)).At(swapped is null ? Slot : Spare);
        // Subtracting blue gives the colour's index. A kind at or past Hue.Count has no hue of its
        // own, and its guide is gold.
        Cue(at, () => Aim(course, guide, kind - BallColor.blue is var plain and < Hue.Count ? Hue.Of(plain) : Hue.Gold));
        Cue(at + AimSeconds - 0.2f, () => hero.Play("Fore"));
        Cue(at + AimSeconds, () =>
        {
            guide.Hide();
            SoundBase.Play(SoundBase.pushBall[0]);
            // The first point is skipped because the shot already rests there.
            shot.MoveAlong(course.Skip(1).Select(ToWorld), length / ShotSpeed).Unscaled();
        });
        // A shot aimed at 0.3 s at row 1, column 3 flies about 444 units, or 0.34 s, so the next
        // step starts near 1.94 s and the cheering near 2.44 s.
        now = at + AimSeconds + length / ShotSpeed + 0.1f;
        Cue(now + 0.5f, () =>
        {
            hero.Play("Celeb", loop: true);
            companion.Play("Celeb", loop: true);
            SoundBase.Play(SoundBase.celeb[0]);
        });
        return this;
    }

    /// <summary>Pops the shot and the bubbles of some signs that hang together with it.</summary>
    public TipFilm Pop(string signs)
    {
        // Grows the group outwards from the landing place. Touching means closer than 1.2 pitches,
        // or 74.4: neighbours lie about 62 apart, and the next nearest cells about 107. Signs are
        // compared with their case, so babies must be asked for too.
        List<Cell> group = [];
        bool Touches(Cell cell) => group.Select(member => member.Node.LocalPosition).Append(landing)
            .Any(place => Vector2.Distance(place, cell.Node.LocalPosition) < Pitch * 1.2f);
        // Searches afresh after each find, since a new member can bring others into touch. The
        // order of finding is the order of popping.
        while (cells.Except(group).FirstOrDefault(cell => signs.Contains(cell.Sign) && Touches(cell)) is { } next)
            group.Add(next);
        return Clear(group, PopGap);
    }

    /// <summary>Clears everything within some bubbles' widths of the shot.</summary>
    public TipFilm Blast(float radius)
    {
        Cue(now, () =>
        {
            var flash = Put(Sprite.Of("art/effects/flash", 1, Palette.Lantern), landing);
            flash.ScaleTo(5, 0.5f, Ease.OutQuad).Unscaled();
            flash.FadeTo(0, 0.6f, Ease.InQuad).Unscaled();
            SoundBase.Play("fire_burst");
        });
        float Away(Cell cell) => Vector2.Distance(cell.Node.LocalPosition, landing);
        // Nearest first, so the clearing spreads from the shot. A radius of 2.1 reaches 130 units,
        // which takes in bubbles two places away.
        return Clear([.. cells.Where(cell => Away(cell) < radius * Pitch).OrderBy(Away)], 0.02f);
    }

    /// <summary>Lets every bubble from a row down fall.</summary>
    public TipFilm Drop(int fromRow)
    {
        // Cells are stored row by row, so the reversed list lets the lowest row go first. The
        // order modulo 3 shifts landings by -40, 0 or 40. Only the row counts: whether a bubble
        // still hangs on something isn't checked, and the clock doesn't advance.
        foreach (var (order, cell) in cells.Where(cell => cell.Row >= fromRow).Reverse().Index())
        {
            var floor = new Vector2(cell.Node.LocalPosition.X + (order % 3 - 1) * 40, -330);
            cell.Node.MoveLocalTo(floor, 0.75f, Ease.InQuad).Delayed(now + order * 0.04f).Unscaled()
                .Then(() => Burst(cell.Node, cell.Hue, "pop_fall", 1));
        }

        return this;
    }

    /// <summary>
    /// The group must not be empty, because the shot bursts in the hue of its first cell. Each cell
    /// then follows one gap later at a slightly higher pitch, and the clock ends at the last burst,
    /// where a chained step begins.
    /// </summary>
    private TipFilm Clear(List<Cell> group, float gap)
    {
        Cue(now, () => Burst(shot, group[0].Hue, "pop", 1));
        foreach (var (order, cell) in group.Index())
        {
            Cue(now += gap, () =>
            {
                Burst(cell.Node, cell.Hue, "pop", 1 + order * 0.03f);
                if (char.IsLower(cell.Sign))
                    Free(cell);
            });
        }

        return this;
    }

    /// <summary>
    /// The launcher's art points up, so a course at 90 degrees leaves it unturned. The hand starts
    /// to fade 0.1 s before the release.
    /// </summary>
    private void Aim(Vector2[] course, Node guide, Hue hue)
    {
        var way = (course[1] - Slot).Unit();
        aim.RotateTo(way.Angle() - 90, 0.3f, Ease.OutQuad).Unscaled();
        var hand = Hand("hold", Slot + way * 150 + new Vector2(40, -20)).Faded(0);
        hand.FadeTo(1, 0.2f).Unscaled().Then(() => hand.FadeTo(0, 0.2f).Delayed(AimSeconds - 0.3f).Unscaled());
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            // Kept as a float so that dot / dots gives a fraction. The leg from the launcher skips
            // its first two dots, which would lie over the loaded bubble. Delays count the dots
            // already added, so the line runs on unbroken past the wall.
            var dots = MathF.Round(Vector2.Distance(from, to) / DotGap);
            for (var dot = from == Slot ? 3 : 1; dot <= dots; dot++)
            {
                guide.Add(Sprite.Of("art/stage/guide-dot", 0.9f, hue.Full).At(Vector2.Lerp(from, to, dot / dots))
                    .PoppingIn(guide.Children.Length * 0.025f));
            }
        }
    }

    /// <summary>
    /// The sparks get a node of their own, as the bubble is growing and fading away.
    /// </summary>
    private void Burst(Node bubble, Hue hue, string sound, float pitch)
    {
        SoundBase.Play(sound, pitch);
        bubble.ScaleTo(1.35f, 0.12f).Unscaled();
        bubble.FadeTo(0, 0.12f).Unscaled();
        var sparks = new Particles("art/effects/star", "art/ui/sparkle")
        {
            Unscaled = true,
            Speed = (140, 380),
            Size = (0.5f, 0.9f),
            Spin = (-300, 300),
            Drag = 3,
            Gravity = 300,
            Colours = [hue.Full, hue.Light],
        };
        Put(new Node().With(sparks), bubble.LocalPosition);
    }

    /// <summary>
    /// The baby starts just under its bubble and drifts down and away from the middle: from x -31
    /// it flies to about -159.
    /// </summary>
    private void Free(Cell cell)
    {
        var rig = new Rig("baby", "fly", cell.Hue.Name) { Unscaled = true };
        var from = cell.Node.LocalPosition - new Vector2(0, 30);
        var baby = Put(new Node().With(rig), from);
        baby.ScaleTo(1.3f, 0.4f, Ease.OutBack).Unscaled();
        baby.MoveLocalTo(new Vector2((from.X - 30) * 2.6f, from.Y - 300), 3, Ease.InOutSine).Unscaled();
    }

    /// <summary>Where a shot must meet the right wall to come back to its cell.</summary>
    private Vector2 WallPoint()
    {
        // Mirrors the landing place in the wall and takes the point where the straight line to
        // that image crosses it. The fraction holds because the launcher stands at x 0. For row 3,
        // column 7 the wall is at 263 and the image at 309, so the shot turns 0.85 of the way, at
        // y 50.
        var wall = Window.Right - Pitch / 2;
        return Vector2.Lerp(Slot, landing with { X = 2 * wall - landing.X }, wall / (2 * wall - landing.X));
    }

    /// <summary>
    /// Put adds at the end; the index then moves the bubble to the cradle's place among the
    /// launcher's parts.
    /// </summary>
    private Node Load(Node bubble)
    {
        Put(bubble, Slot).SiblingIndex = cradle.SiblingIndex;
        return bubble;
    }

    private Node Hand(string animation, Vector2 place) =>
        Put(new Node().With(new Rig("hand", animation) { Unscaled = true }), place);

    /// <summary>
    /// Called as the shot leaves, so it uses the set's transform of that moment.
    /// </summary>
    private Vector2 ToWorld(Vector2 place) => Vector2.Transform(place, set.PixelsToWorld);
}
