namespace SixHeroes.Game;

/// <summary>One of a hero's eight slots: the piece worn there, or the outline and name of what belongs in it.</summary>
public sealed class WornSlot : Node
{
    readonly EquipSlot slot;

    public WornSlot(EquipSlot slot)
    {
        this.slot = slot;
        this.Named($"{slot}").Sized(152, 138).Skinned(Theme.Well with { Radius = 16 });
    }

    public void Draw(RoleEquiping worn)
    {
        PubData.ClearItem(this);
        if (worn[slot] is { } piece)
        {
            PubData.CreateItem(this, piece, CellContext.Worn);
            return;
        }

        Add(new Column(gap: 0, Align.Center)
        {
            new Image($"UI/slot_{(int)slot}").Sized(84),
            new Label(PubData.GetEquipPoint(slot), Theme.Hint),
        });
    }
}
