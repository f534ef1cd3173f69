namespace SixHeroes.Server;

/// <summary>Names a player. Both parts also go into file names, so they hold nothing but letters and digits.</summary>
sealed record PlayerKey(string Area, string Id)
{
    public static PlayerKey From(Fields request) => new(request.Text("Area", IsArea), request.Text("UserID", IsId));

    public static bool IsArea(string text) => text.Length is >= 1 and <= 4 && text.All(char.IsAsciiDigit);

    public static bool IsId(string text) => text.Length is >= 1 and <= 32 && text.All(char.IsAsciiLetterOrDigit);
}
