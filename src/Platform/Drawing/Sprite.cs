using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SixHeroes.Platform;

/// <summary>An SVG picture, read when first needed.</summary>
public sealed class Sprite : IPicture
{
    readonly Lazy<SKPicture> picture;
    readonly Lazy<(IReadOnlyList<SpriteLayer> All, bool AreWhole)> layers;

    /// <summary>
    /// What it is painted from. A picture that is nothing but layers, each with the same view box, is painted as they are,
    /// back to front: read a second time as a whole, it would take as long again as all of them, and on the game's thread.
    /// </summary>
    readonly Lazy<SKPicture[]> parts;

    internal Sprite(string path, Func<string> readSvg)
    {
        Path = path;
        picture = new(() => Parse(readSvg()));
        layers = new(() => Split(readSvg()));
        parts = new(() => layers.Value.AreWhole ? [.. Layers.Select(layer => layer.Sprite.picture.Value)] : [picture.Value]);
    }

    public string Path { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size => new(parts.Value[0].CullRect.Width, parts.Value[0].CullRect.Height);

    /// <summary>Its top-level groups that carry a "data-pivot", back to front, each as a picture of the same size.</summary>
    public IReadOnlyList<SpriteLayer> Layers => layers.Value.All;

    void IPicture.Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        foreach (var part in parts.Value)
            canvas.DrawPicture(part);
    }

    /// <summary>Reads what it is painted from, so that its first use need not.</summary>
    internal void Load() => _ = parts.Value;

    SKPicture Parse(string svg) =>
        new SKSvg().FromSvg(SvgOpacity.MoveToPaints(svg)) ?? throw new InvalidDataException($"{Path} is not a picture.");

    (IReadOnlyList<SpriteLayer>, bool) Split(string svg)
    {
        if (!svg.Contains("data-pivot"))
            return ([], false);

        var root = XElement.Parse(svg);
        var definitions = root.Elements(root.Name.Namespace + "defs");
        var viewBox = Numbers(root, "viewBox");
        var drawn = root.Elements().Except(definitions).ToList();
        var groups = drawn.FindAll(group => group.Attribute("data-pivot") is not null);
        return ([.. groups.Select(Layer)], groups.Count == drawn.Count);

        SpriteLayer Layer(XElement group)
        {
            var id = (string?)group.Attribute("id") ?? "";
            var alone = new XElement(root.Name, root.Attributes(), definitions, group).ToString(SaveOptions.DisableFormatting);
            var pivot = Numbers(group, "data-pivot");
            var attributes = group.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);
            var joint = new Vector2(pivot[0] / viewBox[2], pivot[1] / viewBox[3]);
            return new SpriteLayer(id, new Sprite($"{Path}#{id}", () => alone), joint, attributes);
        }
    }

    static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
