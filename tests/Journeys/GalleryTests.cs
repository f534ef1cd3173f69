/*
 * Takes each tour of Tour.All twice, with late off and then on, and fails with the faults of both
 * runs listed together.
 */
namespace SixHeroes.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_draws_with_readable_text_and_reachable_controls(string name)
    {
        var tour = Tour.All.Single(tour => tour.Name == name);
        var faults = tour.Take(late: false, folder: null).Concat(tour.Take(late: true, folder: null)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
