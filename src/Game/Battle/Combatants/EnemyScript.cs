namespace SixHeroes.Game;

/// <summary>A monster. Its level and its kind are written beside its bars.</summary>
/// <param name="code">Names its figure. The record's own code is that of the table's row.</param>
public sealed class EnemyScript(ComboEntity record, string code, MonsterMark mark)
    : Combatant(record, Figure.Monster(code, FigureSize * (1 + 0.1f * (int)mark)), Side.Right)
{
    static readonly TextStyle Caption = Theme.Small.OfSize(Theme.SmallestText);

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

        // Red cannot be read on a dark ground.
        var (ground, ink) = color == ColorCode.Red ? (Theme.Parchment, Theme.Ink) : (Theme.Well, Theme.Accent);
        var levTxt = new Label($"{ece.mrLevel}", Caption.In(ink));
        var typeTxt = new Label(kind, Caption.In(PubData.GetColorByLevel(color)));
        gauges.Add(new Column(gap: -8, Align.Center) { typeTxt, levTxt }.Sized(72, GaugesHeight).Skinned(ground.Bordered(Theme.Outline)));
        if (emblem is not null)
            plate.Add(new Image(emblem).Sized(64).At(BarsWidth / 2, BarsY - 58));
    }

    protected override void AnnounceFullRage()
    {
    }
}
