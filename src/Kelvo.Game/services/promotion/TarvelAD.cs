namespace Kelvo.Game;

/// <summary>Shows another of the maker's games as an icon, and this game's sale badge, when the feed has them.</summary>
public sealed class TarvelAD : Component
{
    private const int MostDraws = 21;

    private string linkMoreGame = "";

    /// <summary>The sale badge, hidden at first.</summary>
    public required Node Sale { get; init; }

    public required Label proportion { get; init; }

    /// <summary>The other game's button, hidden until there is one.</summary>
    public required Node Offer { get; init; }

    public required Sprite icon { get; init; }

    public void onlcick() => Links.Open(linkMoreGame);

    protected override void OnStart() => PromotionFeed.Load(this, feed =>
    {
        if (feed.Sales.LastOrDefault(sale => sale.Status != 0 && PromotionFeed.IsThisGame(sale.Link)) is { } running)
        {
            proportion.Text = $"{running.Proportion}";
            Sale.Show();
        }

        if (feed.Apps.Count > 0)
            Promote(Choose(feed.Apps));
        else
            Log.Debug(" something else!");
    });

    private PromotionFeed.OtherGame Choose(IReadOnlyList<PromotionFeed.OtherGame> apps)
    {
        var chosen = Random.Pick(apps);
        for (var draws = 1; draws < MostDraws && PromotionFeed.IsThisGame(chosen.Link); draws++)
            chosen = Random.Pick(apps);
        return chosen;
    }

    private void Promote(PromotionFeed.OtherGame game)
    {
        linkMoreGame = game.Link;
        Offer.Show();
        icon.LoadPicture(game.Icon);
    }
}
