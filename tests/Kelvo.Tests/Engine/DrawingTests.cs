/*
 * Draws small scenes off screen and checks their pixels, their bounds or how much work they took.
 * Many tests set a quick way of drawing, such as a kept bitmap or a small bake scaled up, beside
 * the same thing drawn in full, and allow a small share of pixels to differ. Frame steps the game
 * and draws it with the caller's renderer, so what that renderer keeps carries over and the order
 * of the calls matters. The view is 720 by 1280 pixels, with 100 to a world unit and the origin in
 * the middle.
 */
using SkiaSharp;

namespace Kelvo.Tests;

public class DrawingTests
{
    private static readonly Picture Square =
        Picture.Compose("test square", Rect.Centred(100, 100), painter => painter.Box(Rect.Centred(100, 100), Colour.White));

    [Fact]
    public void Sprites_land_on_their_pixels_by_order_fill_and_clip()
    {
        var (red, green, blue) = (Colour.Hex(0xFF0000), Colour.Hex(0x00FF00), Colour.Hex(0x0000FF));
        using var game = Stage.With(() => new Node("",
            new Node().At(1, 2).Ordered(1).With(new Sprite(Square) { Tint = red, Fill = 0.5f, FillDirection = FillDirection.Up }),
            Sprite.Of(Square, tint: green).At(1, 2),
            new Node("", Sprite.Of(Square.Sliced(600, 100, 10), tint: blue)) { Clip = Rect.Centred(400, 400) }));

        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        // Counts from the middle of the view with y upwards. The red square is filled from below
        // to half, y 150 to 200, and lies over the green one, so 170 is red and 230 green. The
        // blue one is 600 wide but clipped at 200 either side, between 195 and 205.
        SKColor At(int x, int y) => pixels.GetPixel(360 + x, 640 - y);

        Assert.Equal((SKColors.Red, SKColors.Lime), (At(100, 170), At(100, 230)));
        Assert.Equal(SKColors.Blue, At(195, 0));
        Assert.NotEqual(SKColors.Blue, At(205, 0));
    }

    [Theory]
    [InlineData(2000, 255, 1, false)]
    [InlineData(2000, 128, 1, true)]
    [InlineData(2000, 255, 0.5f, true)]
    [InlineData(50, 255, 1, true)]
    public void Only_a_solid_box_over_the_whole_view_hides_what_is_behind_it(float side, byte opacity, float alpha, bool shows)
    {
        using var game = Stage.With(() => new Node("",
            Sprite.Of(Square).At(2, 0),
            new Node().With(new Shape(Rect.Centred(side, side), Colour.Black with { A = opacity })).Faded(alpha)));

        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // This pixel is the middle of the white square, 200 to the right. Black at half strength
        // leaves it near 127, above the limit of 100, and a box of 50 doesn't reach it; only the
        // full, solid box turns it black.
        Assert.Equal(shows, pixels.GetPixel(560, 640).Red > 100);
    }

    [Fact]
    public void Text_wraps_or_shrinks_into_its_room_and_reads_tags_only_when_rich()
    {
        const string Words = "Pop the bubble with the lock on it to break the chain";
        var style = new TextStyle(40, Colour.White);
        static Rect Of(string text, TextStyle style) => Label.PictureOf(text, style).Bounds;

        // Without wrapping the one line shrinks until it fits, so it ends lower than its size of
        // 40. With wrapping it keeps its size and grows in height, until a height is set as well
        // and it must shrink again.
        Assert.True(Of(Words, style with { Width = 300 }) is { Width: < 310, Height: < 40 });
        Assert.True(Of(Words, style with { Width = 300, Wraps = true }) is { Width: < 310, Height: > 150 });
        Assert.True(Of(Words, style with { Width = 300, Height = 100, Wraps = true }) is { Width: < 310, Height: < 110 });
        Assert.Equal(
            Of("Go", style with { Size = 80 }),
            Of("<color=#FF0000><size=80>Go</size></color>", style with { Rich = true }));
        // Not rich, so the tags are drawn as letters and make the text wide.
        Assert.True(Of("<size=80>Go</size>", style).Width > 300);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-30, 1.3f)]
    public void A_steady_character_shows_the_same_as_one_bitmap_as_piece_by_piece(float degrees, float scale)
    {
        // At speed 0 the pose is the same in both frames, so a difference can only come from the
        // way it is drawn.
        using var game = Stage.With(() => new Node("",
            new Node().With(new Rig("hero-blue") { Speed = 0 }).At(0, -1).Turned(degrees).Scaled(scale)));
        using var renderer = new Renderer();

        // The first frame draws each part, as the character has not held still yet; the next copies its pose.
        using var pieces = Frame(game, renderer);
        using var whole = Frame(game, renderer);

        AssertAlike(pieces, whole);
    }

    [Fact]
    public void A_crossfade_kept_as_bitmaps_shows_as_it_does_drawn_piece_by_piece()
    {
        Rig hero = null!;
        using var game = Stage.With(() => new Node("", new Node().With(hero = new Rig("hero-blue") { Speed = 0 }).At(0, -1)));
        using var renderer = new Renderer();
        Frame(game, renderer).Dispose();
        // Sets up the same crossfade each time, from a fixed moment of one clip to a fixed moment
        // of another, so that the second call meets the poses of the first. Each Frame steps the
        // game, which carries the fade on. The caller owns the bitmaps.
        List<SKBitmap> Fade()
        {
            hero.Play("Idle", loop: true);
            hero.Seek(0.5f);
            hero.Play("Fore");
            hero.Seek(0.3f);
            return [.. Enumerable.Range(0, 7).Select(_ => Frame(game, renderer))];
        }

        // The first crossfade is drawn piece by piece, and the same one again is copied from what was kept of the first;
        // the poses are held still, as a kept pose shows the nearest of a film's frames.
        var (pieces, kept) = (Fade(), Fade());

        // Guards the comparison below: if the fade hardly changed the picture, any kept pose would
        // pass.
        Assert.True(Differing(pieces[0], pieces[^1]) > 500, "the crossfade changes the pose");
        foreach (var (first, again) in pieces.Zip(kept))
            AssertAlike(first, again);
    }

    [Theory]
    [InlineData(45, 0.55f)]
    [InlineData(-112.5f, 0.35f)]
    public void A_piece_of_a_burst_shows_turned_and_sized_as_an_exactly_drawn_picture(float degrees, float size)
    {
        var bar = Picture.Compose("test bar", Rect.Centred(80, 16), painter => painter.Box(Rect.Centred(80, 16), Colour.White));
        Node? exact = null;
        using var game = Stage.With(() => new Node("",
            new Node().InPixels().At(-1.5f, 0).With(new Particles(bar)
            {
                Count = 1,
                Direction = (degrees, degrees),
                Speed = (6, 6),
                Aligned = true,
                Life = (100, 100),
                Size = (size, size),
            }),
            exact = new Node().InPixels().With(new Sprite(bar, size)).Turned(degrees)));
        game.Run(1);
        // After one second at 6 pixels a second the piece has gone 6 pixels, or 0.06 units, along
        // its direction. The exact picture gets the same shift from 1.5 instead of -1.5, so the
        // two lie 300 pixels apart, as LeftAgainstRight expects.
        exact!.Position = new Vector2(1.5f, 0) + Maths.Direction(degrees) * 6 * 1.0f / 100;

        var (lit, differing) = LeftAgainstRight(game);

        // The bar covers 80 * 16 = 1280 pixels, which leaves about 387 at size 0.55 and 157 at
        // 0.35. The floor of 150 keeps two empty boxes from passing as alike.
        Assert.True(lit > 150, $"{lit} pixels lit");
        Assert.True(differing < lit / 5, $"{differing} of {lit} pixels differ");
    }

    [Theory]
    [InlineData(30, 1.4f, false)]
    [InlineData(-75, 0.6f, true)]
    public void A_flare_drawn_from_its_kept_bitmap_shows_as_it_does_drawn_straight(float degrees, float stretch, bool additive)
    {
        var bar = Picture.Compose("test bar", Rect.Centred(80, 16), painter => painter.Box(Rect.Centred(80, 16), Colour.White));
        using var game = Stage.With(() => new Node("", new Node().InPixels().With(new Twice(bar, degrees, stretch, additive))));

        var (lit, differing) = LeftAgainstRight(game);

        // Stretching one way and shrinking the other by the same factor keeps the bar's area at
        // 1280 pixels, so one floor serves both cases.
        Assert.True(lit > 500, $"{lit} pixels lit");
        Assert.True(differing < lit / 10, $"{differing} of {lit} pixels differ");
    }

    /// <summary>
    /// In turn: moving at 300 pixels, over 256, is baked small; still at 300 is within 640 and
    /// keeps its scale; still at 1120 is too large and baked small; moving at 240 is below 256 and
    /// keeps its scale. SoftScale answers null for a picture that keeps its own scale.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, true)]
    [InlineData(1.5f, true, false)]
    [InlineData(5.6f, true, true)]
    [InlineData(1.2f, false, false)]
    public void A_soft_picture_is_baked_small_where_it_is_drawn_scaled_or_too_large_to_copy(float scale, bool still,
        bool small)
    {
        // The glow is 200 pixels across: 1.28 is 256 pixels, and 3.2 the 640 that a still one may be copied at.
        var baked = Painter.SoftScale("art/ui/glow", new Vector2(scale), still) ?? new Vector2(scale);

        Assert.Equal((double)(small ? 1.28f : scale), baked.X, 0.002);
        Assert.Equal(baked.X, baked.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_soft_picture_baked_small_shows_as_it_does_painted_exactly(bool still)
    {
        // 700 pixels across, baked at 256 and drawn scaled up, beside the same glow painted stroke by stroke.
        var placement = Maths.Placement(Vector2.Zero, 0, new Vector2(3.5f));
        var tint = Colour.Hex(0xFF8040);
        using var game = Stage.With(() => new Node("", new Node().InPixels().With(new Soft(placement, tint, still))));
        using var image = game.Capture();
        using var shown = SKBitmap.FromImage(image);
        using var exact = new SKBitmap(shown.Info);
        using (var canvas = new SKCanvas(exact))
        using (var painter = new Painter(null))
        {
            // Starts from the capture's own background, read from a corner the glow doesn't reach,
            // so that both glows blend over the same colour.
            canvas.Clear(shown.GetPixel(0, 0));
            painter.Begin(canvas, 1);
            // Puts the origin in the middle and turns y upwards, as the game's view has it;
            // otherwise the two pictures wouldn't line up.
            painter.Transform = new Matrix3x2(1, 0, 0, -1, shown.Width / 2f, shown.Height / 2f);
            painter.Draw("art/ui/glow", placement, tint);
        }

        var (lit, worst) = (0, 0);
        for (var y = shown.Height / 2 - 340; y < shown.Height / 2 + 340; y += 2)
        {
            for (var x = 10; x < shown.Width - 10; x += 2)
            {
                lit += exact.GetPixel(x, y).Red > 64 ? 1 : 0;
                worst = Math.Max(worst, Math.Abs(shown.GetPixel(x, y).Red - exact.GetPixel(x, y).Red));
            }
        }

        // Every second pixel both ways gives 340 * 350 = 119,000 samples, about a quarter of which
        // must be lit for the comparison to mean something.
        Assert.True(lit > 30_000, $"{lit} pixels lit");
        Assert.InRange(worst, 0, 4);
    }

    [Fact]
    public void Kept_poses_stay_kept_past_their_budget_until_their_costume_or_their_scene_has_gone()
    {
        // A loop of poses, each shown for two frames as at a film's pace, four to a sheet: more than the sheets hold.
        const int Poses = 80;
        using var bakery = new Bakery(inBackground: false);
        using var composed = new Composed(bakery);
        (int Copied, int Painted) Loop(string costume)
        {
            var (copied, painted) = (0, 0);
            for (var step = 0; step < Poses; step++)
            {
                for (var frame = 0; frame < 2; frame++)
                {
                    // A null result counts as not copied, and the last callback runs only when the
                    // pose has to be painted. One loop asks 160 times, twice for each pose.
                    copied += composed.Get(new Composed.Key(this, costume, "loop", step), Vector2.One, 1, 0,
                        static _ => Rect.Centred(480, 480), (_, _) => painted++) is null ? 0 : 1;
                    composed.EndFrame();
                }
            }

            return (copied, painted);
        }

        Loop("costume");
        var again = Loop("costume");
        composed.LetGo(this, "costume");
        var changed = Loop("another costume");
        composed.NewScene();
        // Lets frames go by in which no pose is asked for, so that the sheets of the old scene can
        // be given up.
        for (var frame = 0; frame < 600; frame++)
            composed.EndFrame();

        // The second loop may paint nothing anew, though not each request gets a copy, as there
        // are more poses than room. After LetGo the new costume finds room for some of its poses,
        // at least 20 but not all 80. Once the scene has changed, no sheet may be left.
        Assert.Equal(0, again.Painted);
        Assert.InRange(again.Copied, Poses / 2, 2 * Poses - 2);
        Assert.InRange(changed.Painted, Poses / 4, Poses - 1);
        Assert.Equal(0, composed.SheetCount);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var game = Stage.With(() => new Node("",
            Sprite.Of(Square).With(ClipPlayer.Looping(new Animation("spin", 1).Track(Channel.Rotation, (0, 0), (1, 360)))),
            Label.Of("Hello", new TextStyle(30, Colour.White)),
            new Node().With(new Rig("hero-blue"), new Particles(Square) { Loops = true, Colours = [Colour.Black] })));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        game.App.View.WindowSize = new Vector2(180, 320);
        long Allocated(int frames)
        {
            // Counts this thread's allocations only, so work done on other threads doesn't show
            // here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                renderer.Draw(game.App, surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up whose result is dropped: what is made once, such as caches and grown lists, is
        // made here and not in the 120 frames that count.
        Allocated(600);

        Assert.Equal(0, Allocated(120));
    }

    /// <summary>Draws the same step of a flare twice: the first time straight, the second from the bitmap kept of it.</summary>
    private sealed class Twice(Picture picture, float degrees, float stretch, bool additive) : Component, IDrawable
    {
        public Rect Bounds => Rect.Everything;

        public void Draw(Painter painter)
        {
            // Exactly 300 apart, so both copies sit at the same fraction of a pixel and
            // LeftAgainstRight can compare them one to one.
            foreach (var x in (float[])[-150.3f, 149.7f])
                painter.DrawKept(picture, Maths.Placement(new Vector2(x, 0.4f), degrees, new Vector2(stretch, 1 / stretch)),
                    Colour.Hex(0xFF8040), additive);
        }
    }

    /// <summary>The glow, drawn as a moving picture is or as a still one.</summary>
    private sealed class Soft(Matrix3x2 placement, Colour tint, bool still) : Component, IDrawable
    {
        /// <summary>
        /// Passed by reference, so what DrawSteadily leaves in it is still there in the next frame.
        /// </summary>
        private Matrix3x2 last;

        public Rect Bounds => Rect.Everything;

        public void Draw(Painter painter)
        {
            if (still)
                painter.DrawSteadily("art/ui/glow", placement, tint, additive: false, ref last);
            else
                painter.Draw("art/ui/glow", placement, tint);
        }
    }

    /// <summary>Lit pixels in a box left of the middle of the view, and those that differ from the same box 300 pixels right.</summary>
    private static (int Lit, int Differing) LeftAgainstRight(HeadlessGame game)
    {
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        var (lit, differing) = (0, 0);
        // The boxes are 200 pixels square, with their middles at x 210 and 510, which is 1.5 units
        // either side of the view's middle at 360.
        for (var y = 540; y < 740; y++)
        {
            for (var x = 110; x < 310; x++)
            {
                var (left, right) = (pixels.GetPixel(x, y).Red > 128, pixels.GetPixel(x + 300, y).Red > 128);
                // Counted in the right box, where the burst test has its exact picture.
                lit += right ? 1 : 0;
                differing += left != right ? 1 : 0;
            }
        }

        return (lit, differing);
    }

    /// <summary>
    /// Moves the game on by one step before drawing, so two calls never show the same moment unless
    /// the scene holds still. The caller disposes the bitmap.
    /// </summary>
    private static SKBitmap Frame(HeadlessGame game, Renderer renderer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        game.Step();
        surface.Canvas.Clear(SKColors.Black);
        renderer.Draw(game.App, surface.Canvas);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Adds up the differences of the three channels, from 0 to 765. The callers let 60 pass: (250,
    /// 10, 0) and (230, 30, 10) are 50 apart and count as the same.
    /// </summary>
    private static int Apart(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        var differing = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
                differing += Apart(a.GetPixel(x, y), b.GetPixel(x, y)) > 60 ? 1 : 0;
        }

        return differing;
    }

    /// <summary>
    /// Takes the corner pixel as background, so the character mustn't reach it. What differs is
    /// measured against the character's own pixels rather than the whole image: with 20,000 shown,
    /// fewer than 1,000 may differ. The floor of 10,000 keeps two blank frames from passing.
    /// </summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (shown, empty) = (0, expected.GetPixel(0, 0));
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
                shown += Apart(expected.GetPixel(x, y), empty) > 60 ? 1 : 0;
        }

        var differing = Differing(expected, actual);
        Assert.True(shown > 10_000, $"{shown} pixels show the character");
        Assert.True(differing < shown / 20, $"{differing} of {shown} pixels differ");
    }
}
