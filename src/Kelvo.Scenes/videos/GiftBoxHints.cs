namespace Kelvo.Scenes;

/// <summary>Floats over the box the prizes that it may hold this time, and no other.</summary>
public sealed class GiftBoxHints(FormGiftEndGame form, IReadOnlyList<Node> places) : Component
{
    protected override void OnShow()
    {
        var prizes = form.Prizes.Take(places.Count).ToList();
        // The likeliest takes the middle, which stands highest.
        int[] used = prizes.Count switch { 0 => [], 1 => [1], 2 => [0, 2], _ => [1, 0, 2] };
        foreach (var (place, hint) in places.Index())
            hint.IsShown = used.Contains(place);
        foreach (var (prize, place) in prizes.Zip(used))
        {
            places[place].Name = $"{prize} hint";
            places[place].AllBelow<Sprite>().First().Picture = Kit.IconOf(IconOf(prize));
        }
    }

    private static string IconOf(RewardWatchAdsType prize) =>
        prize == RewardWatchAdsType.Gold ? "gem" : RewardPopup.Icons[new RewardItem(prize, 0).Slot];
}
