namespace SixHeroes.Platform;

/// <summary>The files shipped beside the executable, by path.</summary>
public static class Resources
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string LoadText(string name) => File.ReadAllText(Path.Combine(Folder, "tables", name + ".txt"));
}
