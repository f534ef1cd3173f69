/*
 * Lays out the smithy, with the forge scene and speech bubble above, the tabs below them, and then
 * the prospectus or the workplace. Those two fill the same space, since Display shows just one of
 * them. All panels also lie in one node, where Display makes at most one visible.
 */
namespace SixHeroes.Game;

public partial class Modify
{
    public readonly BagGrid bag = new(CellContext.MergeList);

    /// <summary>In the order of <see cref="panels"/>.</summary>
    public readonly IReadOnlyList<WorkshopTab> tabs;

    /// <summary>
    /// Tabs, selectors and RedPointConst.Operations are matched to this array by index, so a change
    /// of order here must be made there too.
    /// </summary>
    readonly WorkshopPanel[] panels = [new Merge(), new Rest(), new UpLevel(), new Power(), new Rest2(), new Open()];
    readonly SpeechBubble speech = new();
    readonly Column workplace = new(gap: 12);
    readonly Column prospectus = new(gap: 12);

    static Node Offer(WorkshopOperation operation) => new Row(gap: Theme.Pad)
    {
        new Image(operation.Icon).Sized(140),
        new Column(gap: 0, Align.Center)
        {
            new Label(operation.Name, Theme.Heading.Left),
            new Label(operation.Summary, Theme.Small.Left),
        }.Growing(),
        new Label($"{operation.Level}级解锁", Theme.Small.In(Theme.Accent)).Sized(170, 60).Skinned(Theme.Pill),
    }.Padded(Theme.Pad, 0).Skinned(Theme.Panel).Growing();

    /// <summary>
    /// Enumerates tabs, so the constructor has to assign them before it calls this.
    /// </summary>
    Node Layout() => new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/forge", focus: 0.42f),
            speech.Wide(490).At(570, 90),
        }.Tall(264),
        new Divider(),
        new Column(gap: 12)
        {
            new Row(gap: 8) { tabs.Select(tab => tab.Growing()) }.Tall(150),
            prospectus.Holding([.. panels.Select(panel => Offer(panel.Operation))]).Growing(),
            workplace.Holding(
                new Node { panels }.Growing(),
                new Column { bag, new SalePanel(bag) }.Padded(Theme.Gap).Skinned(Theme.Panel)).Growing(),
        }.Padded(Theme.Gap, 12).Growing(),
    };
}
