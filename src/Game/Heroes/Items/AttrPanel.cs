namespace SixHeroes.Game;

/// <summary>One attribute of a piece, with its value at the right.</summary>
public sealed class AttrPanel : Row
{
    public AttrPanel(string attr, string attrVal, Color txtColor)
    {
        Add(new TxtPanel(attr, txtColor).Growing());
        Add(new TxtPanel(attrVal, txtColor));
    }
}
