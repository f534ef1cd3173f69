/*
 * Builds a challenge's card and starts its battle. Subclasses pass the kind, dragon, scene and
 * prizes, and their OnClick leads back to Challenge. OnShown refreshes the remaining count, while
 * Challenge checks the count again, then the caps, then charges stamina before it starts the
 * battle and counts the use.
 */
namespace SixHeroes.Game;

/// <summary>A daily challenge: two waves of one dragon in its lair, a few times a day.</summary>
public abstract class ChallengeButton : Pressable
{
    const int Waves = 2;
    const int DragonsPerWave = 4;

    readonly BattleKind kind;
    readonly string dragon;
    readonly Image lairImg;
    readonly Label countTxt = new(Theme.Body);
    readonly Button startBtn;

    protected ChallengeButton(BattleKind kind, string dragon, string lair, string title, params Node[] prizes)
    {
        (this.kind, this.dragon) = (kind, dragon);
        lairImg = Image.Scene(lair, focus: 0.2f);
        // OnClick is read here and again below, before a subclass's constructor body could run, so
        // an override must not depend on state set there.
        startBtn = new Button("挑战", OnClick);
        this.Padded(8).Skinned(Theme.Panel with { Radius = 10 }).Holding(new Column(gap: 0)
        {
            new Node
            {
                lairImg,
                new Image("Prefabs/Enemys/" + dragon).Sized(330).Aligned(y: Align.End),
                new Label(title, Theme.Title.OfSize(48)).Padded(36, 2).Skinned(Theme.Plate).At(250, 46),
            }.Growing(),
            new Divider(),
            new Column(gap: 10)
            {
                new Row(justify: Align.Center) { prizes }.Tall(64).Skinned(Theme.Well),
                countTxt,
                startBtn,
            }.Padded(Theme.Gap),
        });
        Clicked += OnClick;
    }

    protected static Node Gold => Prize("UI/gold", "金币");

    protected static Node Gems => Prize("UI/gem", "钻石");

    protected static Node Experience => Prize("UI/exp", "经验");

    /// <summary>What a click on the card or its button does.</summary>
    protected abstract Action OnClick { get; }

    protected override void OnShown()
    {
        var day = PubData.playerEntity.count;
        var left = day.ChallengesLeft(kind);
        // With none left only the colours and the button's look change here; a click that reaches
        // Challenge is answered with a message.
        countTxt.Text = $"今日次数:{left} / {day.Challenge(kind).Limit}";
        (countTxt.Color, startBtn.Look) = left > 0 ? (Theme.Text, Theme.Gold) : (Theme.Bad, Theme.Quiet);
    }

    protected void Challenge(bool stopsRepeating)
    {
        if (PubData.playerEntity.count.ChallengesLeft(kind) <= 0)
        {
            PubData.pd.CreateMessage("今日挑战次数已用完 , 请明日再来!");
            return;
        }

        // A use of the day would pay nothing before the caps are known; the defence challenge pays only experience.
        if (!PubData.capsKnown && kind != BattleKind.DefenceChallenge)
        {
            PubData.pd.CreateMessage("未连接服务器 , 暂时无法挑战");
            return;
        }
        // Charged last of the checks, so a refusal above costs no stamina; a failed charge starts
        // no battle and uses up no attempt.
        if (!PubData.ChargeStamina(stopsRepeating))
            return;

        // Four copies of one id fill a wave; with two waves that makes 2 × 4 = 8 dragons, with a
        // single level given for them.
        string[] dragons = [.. Enumerable.Repeat(dragon, DragonsPerWave)];
        var level = PubData.GetActiRoleMaxLevel().Best;
        PubData.StartBattle(new BattleSetup(kind, Waves, DragonsPerWave, MapKind.Ordinary, dragons, [level], lairImg.Sprite));
        PubData.CountChallenge();
    }

    static Row Prize(string icon, string name) =>
        new(gap: 4) { new Image(icon).Sized(48), new Label(name, Theme.Small.OfSize(30)) };
}
