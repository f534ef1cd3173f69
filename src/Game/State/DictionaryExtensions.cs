namespace SixHeroes.Game;

static class DictionaryExtensions
{
    /// <summary>The value under a key, which is made when it is missing.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }
}
