namespace SixHeroes.Game;

// Putting pieces on and taking them off.
public partial class MeRoles
{
    const string NoRoomToTakeOff = "无法卸载装备 , 背包空间已满";

    /// <summary>Wears the bag's piece that the view shows.</summary>
    public void OnActiEquip(ItemView parentPanel)
    {
        if (currMRE is not { } hero || PubData.currSelItem2 is not { } piece)
            return;

        if (!CanWear(hero, piece))
        {
            Refuse("角色等级不足,无法穿戴该装备");
        }
        else if (PubData.IsActiEquip(hero.roleEquiping, piece).IsOccupied && PubData.CheckBagIsFull())
        {
            Refuse(NoRoomToTakeOff);
        }
        else
        {
            OnActiEquiping(hero, piece);
            FinishChange(hero);
            parentPanel.Close();
        }
    }

    public void OnUnActiEquip(ItemView parentPanel, Item item)
    {
        if (currMRE is not { } hero)
            return;
        if (PubData.CheckBagIsFull())
        {
            Refuse(NoRoomToTakeOff);
            return;
        }

        TakeOff(item);
        FinishChange(hero);
        parentPanel.Close();
    }

    /// <summary>Wears, in each slot, the best piece of the bag that the hero can, if it beats the worn one.</summary>
    public void OneKeyActi()
    {
        if (currMRE is not { } hero)
            return;
        if (PubData.CheckBagIsFull())
        {
            Refuse("背包已满,无法一键装备!");
            return;
        }

        var wearable = PubData.EBag.bagContent.Values.Where(piece => CanWear(hero, piece)).Reverse().ToList();
        var upgrades = wearable.FindAll(piece => CheckBagOneActiEquip(hero, piece, wearable));
        if (upgrades.Count == 0)
            return;

        foreach (var piece in upgrades)
            OnActiEquiping(hero, piece);
        FinishChange(hero);
    }

    /// <summary>Whether the piece is the best of its slot, and beats the worn one.</summary>
    /// <param name="wearable">From the end of the bag, so that of equal pieces the later is taken.</param>
    static bool CheckBagOneActiEquip(MeRoleEntity hero, Item piece, List<Item> wearable)
    {
        var slot = piece.equipItem.itemEquipType;
        var best = wearable.Where(rival => rival.equipItem.itemEquipType == slot).MaxBy(ScoreOf);
        return piece == best && (hero.roleEquiping[slot] is not { } worn || ScoreOf(worn) < ScoreOf(piece));
    }

    static long ScoreOf(Item piece) => piece.equipItem.itemEquipPCount;

    static bool CanWear(MeRoleEntity hero, Item item) =>
        item.equipItem is { } piece && RoleEquiping.IsSlot(piece.itemEquipType) && hero.mrLevel >= item.itemEquipLevel;

    static void Refuse(string reason) => PubData.pd.CreateMessage(reason, ColorCode.BrightGreen);

    static void OnActiEquiping(MeRoleEntity hero, Item piece)
    {
        // The automatic sale after a free chest may have taken the piece while its details were open.
        if (!PubData.DeleteBagItem(piece))
            return;

        if (PubData.IsActiEquip(hero.roleEquiping, piece).Worn is { } worn)
            TakeOff(worn);
        PubData.EquipActi(piece);
    }

    static void TakeOff(Item piece)
    {
        PubData.EquipUnActi(piece);
        PubData.Item2Bag(piece);
    }

    void FinishChange(MeRoleEntity hero)
    {
        PubData.RoleEquipChangeCalc(hero);
        Refresh(hero);
        PubData.SavePlayerData();
    }
}
