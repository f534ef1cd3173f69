using System.Collections.Frozen;

namespace SixHeroes.Platform;

/// <summary>The files shipped beside the executable, by path: "UI/gold" is assets/art/UI/gold.svg.</summary>
public static class Resources
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly FrozenDictionary<string, Sprite> Art = IndexArt(Path.Combine(Folder, "art"));

    public static IReadOnlyList<Sprite> Sprites => Art.Values;

    public static string LoadText(string name) => File.ReadAllText(Path.Combine(Folder, "tables", name + ".txt"));

    /// <summary>A picture that is not shipped is logged as an error and leaves its place empty.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (!Art.TryGetValue(path, out var sprite))
            Log.Error($"There is no picture '{path}'.");
        return sprite;
    }

    /// <summary>Begins to read every picture in the background.</summary>
    public static BackgroundLoad PreloadSprites() => new([.. Art.Values.Select(sprite => (Action)sprite.Load)]);

    static FrozenDictionary<string, Sprite> IndexArt(string folder) => Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => new Sprite(PathOf(Path.GetRelativePath(folder, file)), () => File.ReadAllText(file)))
        .ToFrozenDictionary(sprite => sprite.Path);

    static string PathOf(string file) => Path.ChangeExtension(file, null).Replace('\\', '/');
}
