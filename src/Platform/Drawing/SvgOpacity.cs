using System.Xml.Linq;

namespace SixHeroes.Platform;

/// <summary>
/// An element with an opacity is painted on a layer of its own and then blended, which can double the time that a scene takes.
/// A shape that is only filled, or only stroked, looks the same with the opacity on its paint.
/// </summary>
public static class SvgOpacity
{
    static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "polygon"];

    public static string MoveToPaints(string svg)
    {
        var root = XElement.Parse(svg);
        foreach (var shape in root.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
        {
            if (shape.Attribute("opacity") is { } opacity && OnlyPaint(shape) is { } paint && Inherited(shape, paint) is null)
            {
                opacity.Remove();
                shape.SetAttributeValue(paint, opacity.Value);
            }
        }
        return root.ToString(SaveOptions.DisableFormatting);
    }

    static string? OnlyPaint(XElement shape) => (Inherited(shape, "fill"), Inherited(shape, "stroke")) switch
    {
        ("none", _) => "stroke-opacity",
        (_, "none") => "fill-opacity",
        // A definition may get a stroke from whatever uses it.
        (_, null) when !shape.Ancestors().Any(owner => owner.Name.LocalName == "defs") => "fill-opacity",
        _ => null,
    };

    static string? Inherited(XElement shape, string attribute) =>
        (string?)shape.AncestorsAndSelf().Attributes(attribute).FirstOrDefault();
}
