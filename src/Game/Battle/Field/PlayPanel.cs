/*
 * Builds two faces for one panel, an empty-place sign and a hero card, and shows one at a time.
 * The card is hidden until Present swaps it in, fills in the hero's name, level, skills and
 * health, and sets the scale of the health bar. During a battle, ShowHp and the two skill methods
 * update single parts. SliderN, SliderS and StatePanel are only laid out here; their contents come
 * from callers through the public fields.
 */
namespace SixHeroes.Game;

/// <summary>One hero's panel below the battlefield: its portrait, bars, skills and status effects.</summary>
public sealed class PlayPanel : Node
{
    const int SkillSlots = 4;
    const float SlotSize = 58;

    public readonly ValueBar SliderH = new(Theme.GreenBar), SliderN = new(Theme.OrangeBar), SliderS = new(Theme.BlueBar);
    public readonly Row StatePanel = new(gap: 2) { ClipsChildren = true };

    readonly Image HandImg = new();
    readonly Label NameTxt = new(Theme.Small.Left), LevelTxt = new(Theme.Small.In(Theme.Accent).Right);
    readonly Image[] skillImgs = [.. Enumerable.Range(0, SkillSlots).Select(_ => new Image())];
    /// <summary>
    /// Runs parallel to skillImgs: the same index gives a skill's picture and the light laid over
    /// it.
    /// </summary>
    readonly Node[] highlights = [.. Enumerable.Range(0, SkillSlots).Select(_ => Highlight())];
    readonly Node card, vacancy;

    public PlayPanel()
    {
        vacancy = new Row(gap: 12, Align.Center)
        {
            new Image("UI/tab_heroes") { Alpha = 0.35f }.Sized(84),
            new Label("虚位以待", Theme.Hint),
        };
        card = new Column(gap: 6, Align.Center)
        {
            new Row(gap: 12)
            {
                HandImg.Sized(128).Padded(3).Skinned(Theme.Card.Bordered(Theme.Brass)),
                new Column(gap: 3)
                {
                    new Row { NameTxt.Growing(), LevelTxt }.Tall(34),
                    SliderH,
                    new Row(gap: 4) { SliderN.Growing(), SliderS.Growing() },
                }.Growing(),
            },
            new Row(gap: 4)
            {
                skillImgs.Zip(highlights, (icon, highlight) => new Node { icon, highlight }.Sized(SlotSize)),
                StatePanel.Margined(new Edges(Left: 8)).Growing(),
            },
        };
        Add([vacancy.Skinned(Theme.Well), card.Padded(12, 0).Skinned(Theme.Panel).Hidden()]);
    }

    /// <summary>Shows a hero as it begins a wave.</summary>
    public void Present(ComboEntity hero)
    {
        (vacancy.Visible, card.Visible) = (false, true);
        HandImg.Load("PlayerHeadImg/" + hero.mrNO);
        (NameTxt.Text, LevelTxt.Text) = ("昵称:" + hero.mrName, $"等级:{hero.mrLevel}");
        // The maximum has to be set first, because the bar's text is written only when a value is
        // displayed and would otherwise keep the last hero's maximum.
        SliderH.Max = hero.hp;
        ShowHp(hero.hp);
        // Runs over every slot, not over the hero's skills, so a hero with two skills gets
        // SkillCode.None in slots 2 and 3 instead of keeping the pictures of the hero before.
        for (var slot = 0; slot < SkillSlots; slot++)
            ShowSkillImg(slot, hero.skills.ElementAtOrDefault(slot)?.seNO ?? SkillCode.None);
    }

    /// <summary>A fallen hero's panel is dimmed.</summary>
    public void ShowHp(float hp)
    {
        SliderH.Display(hp);
        // Set on every call, so health that rises above zero again also brings back full
        // brightness.
        card.Alpha = hp > 0 ? 1 : 0.4f;
    }

    public void ShowSkillImg(int slot, string code) => skillImgs[slot].Load("SkillsImg/" + code);

    /// <summary>Lights a slot for as long as its skill's effect plays.</summary>
    public void ShowCurrSkillImg(int slot)
    {
        // A slot outside 0 to 3, such as the -1 of a failed search, finds no highlight and lights
        // nothing.
        if (highlights.ElementAtOrDefault(slot) is { } highlight)
            highlight.Play(Tween.Value(1, 0, Skills.Seconds, alpha => highlight.Alpha = alpha).Eased(Ease.InQuad), "cast");
    }

    /// <summary>
    /// Starts fully transparent, so a slot looks unlit until the tween takes its alpha to 1 and
    /// lets it fall back to 0.
    /// </summary>
    static Node Highlight() =>
        new() { Background = new Skin(Color.White with { A = 110 }, 10).Bordered(Theme.Accent, 6), Alpha = 0 };
}
