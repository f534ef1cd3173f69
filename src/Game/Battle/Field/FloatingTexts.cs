namespace SixHeroes.Game;

/// <summary>
/// What pops up around one combatant. Each kind of text comes to rest at a height of its own, and a new one takes the place of
/// the last of its kind, so that a busy fight stays readable.
/// </summary>
public sealed class FloatingTexts : Node
{
    static readonly TextStyle Number = Theme.Title.OfSize(46);
    static readonly Color LightBurst = Color.Hex(0xffe98a), DarkBurst = Color.Hex(0x7a1f4d);

    readonly Label playTxt = new(Number);
    readonly Label bobTxt = new(Number.OfSize(32).In(Color.Hex(0xffd83d)));
    readonly Label retHpTxt = new(Number.OfSize(36).In(Theme.Good));
    readonly Label stateTxt = new(Number.OfSize(30).In(Color.Hex(0xe2b8ff)));
    readonly Label skillTxt = new(Number.OfSize(30));
    readonly Label stxt1 = new(Theme.Body.OfSize(36)), stxt2 = new(Theme.Body.OfSize(36));
    readonly Image skillIcon = new();
    readonly Image impact = new("UI/impact");
    readonly Image stxtPanel = new("UI/burst");
    readonly Node skillImg;

    public FloatingTexts(Side side)
    {
        (Width, Height) = (0, 0);
        skillImg = new Row(gap: 6) { skillIcon.Sized(42), skillTxt }
            .Padded(new Edges(8, 4, 16, 4))
            .Skinned(Theme.Card.Bordered(Theme.Accent));
        stxtPanel.Sized(140, 96).Add(new Row(gap: 0, Align.Center) { stxt1, stxt2 });

        // Numbers and states rise by 130 from where they are put, and the skill's name sinks by 90.
        Add(
        [
            impact.Sized(190).At(0, 0),
            skillImg.At(0, -4),
            stxtPanel.At((int)side * 84, -22),
            stateTxt.At((int)side * 50, 180),
            retHpTxt.At(-(int)side * 50, 166),
            playTxt.At(0, 10),
            bobTxt.At(0, 58),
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

    public void ShowBanner(string first, string second, ColorCode color)
    {
        stxtPanel.Tint = color == ColorCode.Red ? LightBurst : DarkBurst;
        PubData.ShowTXTxt(stxtPanel, stxt1, stxt2, first, second, color);
    }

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
