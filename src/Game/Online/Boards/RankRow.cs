/*
 * Draws a line of a ranking as place, name, score and area. Headings, players and vacant places
 * are all built by Columns, so the fixed widths there keep them aligned, and the name takes the
 * room that is left.
 */
namespace SixHeroes.Game;

/// <summary>One line of a board. The first three places wear medals.</summary>
public class RankRow : Node
{
    const float RowHeight = 108;

    protected RankRow(string no, string rname, string count, string area)
    {
        var NoTxt = new Label(Markup.Escape(no), Theme.Heading.In(Theme.Text));
        var nameTxt = new Label(Markup.Escape(rname), Theme.Body.Left);
        var countTxt = new Label(Markup.Escape(count), Theme.Heading);
        var areaTxt = new Label(area, Theme.Hint);
        // Compares the text itself: "2" loads "UI/medal_2", whereas "4" shows as a number.
        Add(Columns(no is "1" or "2" or "3" ? new Image("UI/medal_" + no).Sized(92) : NoTxt, nameTxt, countTxt, areaTxt));
        this.Tall(RowHeight).Skinned(Theme.Card);
    }

    public static Node Headings(string count) => Columns(
        new Label("名次", Theme.Hint),
        new Label("玩家", Theme.Hint.Left),
        new Label(count, Theme.Hint),
        new Label("地区", Theme.Hint));

    /// <summary>A place that nobody holds yet.</summary>
    public static Node Vacant(int rank) => new RankRow($"{rank}", "虚位以待", "--", "--") { Background = Theme.Well, Alpha = 0.45f };

    /// <summary>
    /// RankBoard.ShowRank calls this for the row whose "userID" equals the player's own ID.
    /// </summary>
    public void MarkAsOwn() => Background = Theme.Selected;

    static Row Columns(Node place, Node name, Node count, Node area) =>
        new Row { new Node { place }.Wide(130), name.Growing(), count.Wide(170), area.Wide(130) }.Padded(Theme.Gap, 0);
}
