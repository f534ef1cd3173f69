namespace SixHeroes.Game;

/// <summary>A rung of the sky ladder: the floor's number, with a sign if it is strengthened or carries a bonus.</summary>
public sealed class FloorMark : Node
{
    public FloorMark(int floor, bool isCurrent)
    {
        Add(new Label($"{floor}", isCurrent ? Theme.Title.OfSize(48) : Theme.Heading.In(Theme.Text)).Padded(Theme.Gap, 0));
        if (floor % PubData.SkyPowerFloors == 0)
            Add(new Image("UI/stat_ak").Sized(56).At(34, 0));
        if (floor % PubData.SkyBonusFloors == 0)
            Add(new Image("UI/gift").Sized(56).At(146, 0));
        this.Tall(104).Skinned((isCurrent ? Theme.Selected : Theme.Panel) with { Radius = 100 });
    }
}
