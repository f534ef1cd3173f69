namespace SixHeroes.Game;

/// <summary>
/// What pops up around one combatant. Each kind of text comes to rest at a height of its own, and a new one takes the place of
/// the last of its kind, so that a busy fight stays readable.
/// </summary>
public sealed class FloatingTexts : Node
{
    static readonly TextStyle Number = Theme.Title.OfSize(50);

    readonly Label playTxt = new(Number);
    readonly Label bobTxt = new(Number.OfSize(38).In(Color.Hex(0xffd83d)));
    readonly Label retHpTxt = new(Number.OfSize(42).In(Theme.Good));
    readonly Label stateTxt = new(Number.OfSize(32).In(Color.Hex(0xe2b8ff)));
    readonly Label skillTxt = new(Number.OfSize(32));
    readonly Label stxt1 = new(Number.OfSize(40)), stxt2 = new(Number.OfSize(40));
    readonly Image skillIcon = new();
    readonly Image impact = new("UI/impact");
    readonly Node skillImg, stxtPanel;

    public FloatingTexts(Side side)
    {
        (Width, Height) = (0, 0);
        skillImg = new Row(gap: 6) { skillIcon.Sized(46), skillTxt }
            .Padded(new Edges(8, 4, 16, 4))
            .Skinned(Theme.Card.Bordered(Theme.Accent));
        stxtPanel = new Row(gap: 2, Align.Center) { stxt1, stxt2 }.Sized(116, 58).Skinned(Theme.Well.Bordered(Theme.Accent));

        // Numbers and states rise by 130 from where they are put, and the skill's name sinks by 90.
        Add(
        [
            impact.Sized(190).At(0, 0),
            skillImg.At(0, -6),
            stateTxt.At(0, 170),
            retHpTxt.At(0, 126),
            playTxt.At(0, 10),
            bobTxt.At(0, 68),
            stxtPanel.At((int)side * 80, -62),
        ]);
        foreach (var graphic in Children)
            graphic.Alpha = 0;
    }

    /// <param name="grows">Whether a critical number swells as it rises.</param>
    public void ShowDamage(int damage, bool critical, bool grows)
    {
        var text = $"-{damage}";
        if (!critical)
        {
            playTxt.Color = Color.White;
            Float(playTxt, text);
        }
        else if (grows)
        {
            bobTxt.Text = text;
            AttackUtils.FlyBoBTo(bobTxt);
        }
        else
        {
            bobTxt.Style = bobTxt.Style.OfSize(Number.Size);
            Float(bobTxt, text);
        }
    }

    public void ShowDodge(string text)
    {
        playTxt.Color = Color.Hex(0xa9dcff);
        Float(playTxt, text);
    }

    public void ShowHealing(int amount) => Float(retHpTxt, $"+{amount}");

    public void ShowState(string name) => Float(stateTxt, name);

    public void ShowBanner(string first, string second, ColorCode color) =>
        PubData.ShowTXTxt(stxtPanel, stxt1, stxt2, first, second, color);

    public void ShowSkill(SkillEntity skill)
    {
        skillTxt.Text = skill.seName;
        skillIcon.Load("SkillsImg/" + skill.seNO);
        AttackUtils.ShowSkillTo(skillImg);
    }

    /// <summary>The spark of a blow that lands.</summary>
    public void ShowImpact()
    {
        impact.Alpha = 0;
        var flash = Tween.Value(0, 1, 0.22f, t => (impact.Scale, impact.Alpha) = (0.4f + 0.6f * t, Math.Min(1, 4 * (1 - t))));
        impact.Play(new Sequence().AppendInterval(0.08f).Append(flash), "flash");
    }

    static void Float(Label label, string text)
    {
        label.Text = text;
        AttackUtils.FlyTo(label);
    }
}
