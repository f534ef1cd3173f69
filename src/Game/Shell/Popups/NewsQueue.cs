namespace SixHeroes.Game;

/// <summary>
/// Where news joins the cards. A waiting card about the same thing takes the news in, and keeps its place among those
/// that wait; the news then never becomes a card of its own. A card in view takes nothing in, since it has been read.
/// </summary>
public static class NewsQueue
{
    public static void Add(NewsCard card)
    {
        var waiting = BGMain.pd.Children.OfType<NewsCard>().Where(earlier => earlier.IsWaiting).Reverse();
        if (!waiting.OfType<IMergingNews>().Any(earlier => earlier.Absorbs(card)))
            BGMain.pd.Add(card);
    }
}
