/*
 * Tests decorations that run by themselves: a drifting butterfly, firework sounds and a flying
 * gift. Each is put into a test game, time is run on, and its place, sounds or visibility are
 * checked.
 */
namespace Kelvo.Tests;

public class DecorationTests
{
    [Fact]
    public void A_butterfly_that_leaves_on_the_right_comes_back_on_the_left()
    {
        using var game = Stage.Empty();
        var butterfly = game.Put(new Node().At(499.9f, 900).With(new buom()));

        game.RunUntil(() => butterfly.LocalPosition.X < 0, seconds: 0.1f);

        Assert.Equal(-500, butterfly.LocalPosition.X);
        // The height is chosen anew on the way back, since the 900 it started with lies outside
        // this range.
        Assert.InRange(butterfly.LocalPosition.Y, -200, 299);
    }

    [Theory]
    [InlineData(effectsound.Fountain, 1, 1)]
    [InlineData(effectsound.Display, 4, 6)]
    [InlineData("anything else", 0, 0)]
    public void A_firework_sounds_as_its_name_says_until_it_is_hidden(string name, int least, int most)
    {
        using var game = new HeadlessGame();
        var (bang, heard) = (new Sound("audio/effects/firework_burst"), 0);
        // Counts through all six seconds, the three after hiding included.
        game.App.Mixer.Played += sound => heard += sound == bang ? 1 : 0;

        var firework = game.Put(new Node(name).With(new OwnSound(bang), new effectsound()));
        game.Run(3);
        firework.Hide();
        game.Run(3);

        Assert.InRange(heard, least, most);
    }

    /// <summary>
    /// After 1.2 s the gift is hidden before its run is over. It is at its target after 1.6 s and
    /// the holder has hidden itself by 1.6 + 2 = 3.6 s, so the second case starts from a finished
    /// flight.
    /// </summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(3.6f)]
    public void A_flying_gift_starts_from_its_place_again_however_its_last_flight_ended(float shownFor)
    {
        using var game = new HeadlessGame();
        var (home, target) = (new Vector2(1, 1), new Vector2(3, -2));
        var gift = new Node().At(home).With(new effectGiftItem { posTarget = target });
        var holder = game.Put(new Node("holder", gift));
        game.Run(shownFor);
        holder.Hide();

        holder.Show();
        Assert.Equal(home, gift.LocalPosition);
        game.Run(1.6f);
        Assert.Equal(target, gift.LocalPosition);
        game.Run(2);
        Assert.False(holder.IsShown);
    }
}
