using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SixHeroes.Platform;

/// <summary>An SVG picture, read when first needed.</summary>
public sealed class Sprite : IPicture
{
    readonly Lazy<SKPicture> picture;
    readonly Lazy<IReadOnlyList<SpriteLayer>> layers;

    internal Sprite(string path, Func<string> readSvg)
    {
        Path = path;
        picture = new(() => Parse(readSvg()));
        layers = new(() => Split(readSvg()));
    }

    public string Path { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>Its top-level groups that carry a "data-pivot", back to front, each as a picture of the same size.</summary>
    public IReadOnlyList<SpriteLayer> Layers => layers.Value;

    void IPicture.Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture.Value);
    }

    /// <summary>Reads the picture, or its layers if it has any, so that its first use need not.</summary>
    internal void Load()
    {
        foreach (var sprite in Layers.Select(layer => layer.Sprite).DefaultIfEmpty(this))
            _ = sprite.picture.Value;
    }

    SKPicture Parse(string svg) =>
        new SKSvg().FromSvg(SvgOpacity.MoveToPaints(svg)) ?? throw new InvalidDataException($"{Path} is not a picture.");

    List<SpriteLayer> Split(string svg)
    {
        if (!svg.Contains("data-pivot"))
            return [];

        var root = XElement.Parse(svg);
        var definitions = root.Elements(root.Name.Namespace + "defs");
        var viewBox = Numbers(root, "viewBox");
        return [.. root.Elements().Where(group => group.Attribute("data-pivot") is not null).Select(Layer)];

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
