/*
 * Picks by index, each equally likely; an empty list throws.
 */
namespace SixHeroes.Harness;

static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
