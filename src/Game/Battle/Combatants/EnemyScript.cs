namespace SixHeroes.Game;

/// <summary>A monster. Its level and its kind are written beside its bars.</summary>
/// <param name="code">Names its figure. The record's own code is that of the table's row.</param>
public sealed class EnemyScript(ComboEntity record, string code, MonsterMark mark)
    : Combatant(record, Figure.Monster(code, FigureSize * (1 + 0.1f * (int)mark)), Side.Right)
{
    static readonly TextStyle Caption = Theme.Small.OfSize(Theme.SmallestText).Outlined;

    public ComboEntity ece => pce;

    protected override string Portrait => "Prefabs/Enemys/" + code;

    public override void Attack() => throw new NotImplementedException("A monster acts through DoAttack.");

    protected override void OnPlaced()
    {
        var kind = PubData.GetRoleTypeString(ece.type);
        var (color, emblem) = ece.type switch
        {
            MonsterType.Elite => (ColorCode.BrightGreen, "UI/elite"),
            MonsterType.Boss => (ColorCode.Red, "UI/boss"),
            _ => (ColorCode.White, null),
        };
        ece.mrName = $"({kind}){ece.mrName}";

        var levTxt = new Label($"{ece.mrLevel}", Caption.In(Theme.Accent).Right);
        var typeTxt = new Label(kind, Caption.In(PubData.GetColorByLevel(color)).Left);
        plate.Add(levTxt.Wide(64).At(-BarsWidth / 2 - 36, BarsY));
        plate.Add(typeTxt.Wide(56).At(BarsWidth / 2 + 32, BarsY));
        if (emblem is not null)
            plate.Add(new Image(emblem).Sized(76).At(BarsWidth / 2 + 28, BarsY - 54));
    }

    protected override void AnnounceFullRage()
    {
    }
}
