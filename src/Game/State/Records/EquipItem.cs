using System.Text.Json.Serialization;

namespace SixHeroes.Game;

/// <summary>The equipment part of an <see cref="Item"/>. <see cref="Stat"/> says what each attribute member means.</summary>
public sealed class EquipItem
{
    /// <summary>1: the main attribute of a weapon, gloves or shoes is the physical one. Otherwise the magic one.</summary>
    public int itemEquipRoleType;

    /// <summary>Above 0 for a set piece.</summary>
    public int isSet;

    public string? setID;

    /// <summary>The number of pieces in the whole set.</summary>
    public int setType;

    /// <summary>The set's bonuses for two, three … worn pieces: "label_key_value" entries joined by "|".</summary>
    public string? setAttr;

    public string? setName;

    /// <summary>As last drawn: the selected hero may wear the piece.</summary>
    public bool isEquip;

    /// <summary>Consecrations performed.</summary>
    public int itemRedPower;

    /// <summary>The enhancement level, shown as "+N".</summary>
    public int itemPower;

    /// <summary>The main attribute's gain from the last successful enhancement.</summary>
    public float itemPowerVal;

    /// <summary>The main attribute's gain from all enhancements together.</summary>
    public float itemPowerSum;

    public EquipSlot itemEquipType;

    public float itemEquipHP, itemEquipAk, itemEquipMAk, itemEquipBk, itemEquipMBk;
    public float itemEquipBob, itemEquipMBob, itemEquipNoBK, itemEquipNoMBK;
    public float itemEquipMiss, itemEquipMMiss, itemEquipHit, itemEquipMHit;
    public float itemEquipSubHPN, itemEquipWMissResHp, itemEquipFMissResHp;
    public float itemEquipAbsorbHp, itemEquipAbsorbMHp, itemEquipHpnDamage;
    public int itemEquipMS;
    public float itemEquipDoubleAttack, itemEquipHPN, itemEquipHPNAdd, itemEquipSpeed;
    public float itemEquipDiffDamage, itemEquipDiffMDamage, itemEquipFullHPN, itemEquipabsorbHpN;
    public int itemEquipJSHPN;
    public float itemEquipExp;

    public bool itemEquipNoLevel;
    public long itemResolve;

    /// <summary>The piece's score.</summary>
    public long itemEquipPCount;

    /// <summary>As last drawn: 1 when the piece scores at least as much as the one worn in its slot.</summary>
    public int itemIsPower;

    /// <summary>A scratch mark that saves may carry. Drawing the piece clears it.</summary>
    public bool itemIsCheck;

    [JsonIgnore]
    public bool IsPhysical => itemEquipRoleType == 1;

    /// <summary>Takes one of <see cref="Stat.OfPieces"/>.</summary>
    public float this[Stat stat]
    {
        get => stat.OnPiece!.Get(this);
        set => stat.OnPiece!.Set(this, value);
    }

    public EquipItem clone() => (EquipItem)MemberwiseClone();
}
