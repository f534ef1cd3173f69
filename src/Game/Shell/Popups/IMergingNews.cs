namespace SixHeroes.Game;

/// <summary>News that takes in what follows it while it waits, so that what waits does not grow with the hours.</summary>
public interface IMergingNews
{
    /// <summary>
    /// Takes <paramref name="later"/> in when it goes on from this card, which then tells both at once: the figures before
    /// from this card, those after from the later one.
    /// </summary>
    bool Absorbs(NewsCard later);
}
