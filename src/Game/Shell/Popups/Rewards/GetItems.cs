namespace SixHeroes.Game;

/// <summary>Several items at once.</summary>
public sealed class GetItems(IEnumerable<Item> items)
    : RewardWindow(null, new Grid(3, cellHeight: 220) { items.Select(item => new GetItemOne(item)) })
{
    protected override void OnStart() => PubData.currSelRoleEquiping = PubData.currSelMREntity;
}
