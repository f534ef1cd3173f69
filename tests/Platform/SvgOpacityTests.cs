/*
 * Checks that SvgOpacity.MoveToPaints turns a shape's opacity into a fill or stroke opacity where
 * that one paint is drawn alone, and otherwise leaves it as it is.
 */
namespace SixHeroes.Tests;

public sealed class SvgOpacityTests
{
    /// <summary>
    /// With both a fill and a stroke, their overlap would begin to show through; an inherited
    /// fill-opacity would be overridden instead of multiplied. The space before the attribute in
    /// the check keeps "opacity" from matching inside "fill-opacity".
    /// </summary>
    [Theory]
    [InlineData("<path opacity='.5'/>", "fill-opacity")]
    [InlineData("<g fill='none' stroke='red'><path opacity='.5'/></g>", "stroke-opacity")]
    [InlineData("<g stroke='red'><path opacity='.5'/></g>", "opacity")]
    [InlineData("<g fill-opacity='.2'><path opacity='.5'/></g>", "opacity")]
    [InlineData("<g opacity='.5'><path/><path/></g>", "opacity")]
    [InlineData("<defs><path opacity='.5'/></defs>", "opacity")]
    public void An_opacity_moves_only_where_the_picture_stays_the_same(string content, string attribute) =>
        Assert.Contains($" {attribute}=\".5\"", SvgOpacity.MoveToPaints($"<svg>{content}</svg>"));
}
