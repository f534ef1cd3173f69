namespace SixHeroes.Game;

/// <summary>The scene of a fight, with its combatants, the effects of their skills above them, and their texts on top.</summary>
public sealed class Battlefield : Node
{
    const float FieldHeight = 1160;

    /// <summary>From the middle of the field to the centre of a side.</summary>
    const float SideDistance = 288;

    const float SideY = 768;

    /// <summary>Between a side's rows and between its lanes. The effects of skills are drawn for about these.</summary>
    const float RowGap = 240, LaneGap = 344;

    readonly Image background = new() { Covers = true };
    readonly Node figures = [], effects = [], texts = [];

    public Battlefield()
    {
        (Height, ClipsChildren) = (FieldHeight, true);
        Add([background, figures, effects, texts]);
    }

    /// <summary>The centre of the body of whoever stands at a place.</summary>
    public static Vector2 PlaceOf(Side side, int point)
    {
        var (row, lane) = Math.DivRem(point - 1, 2);
        return CenterOf(side) + new Vector2((int)side * RowGap * (0.5f - row), LaneGap * (lane - 0.5f));
    }

    public void SetScene(Sprite? scene) => background.Sprite = scene;

    public void Place(Combatant combatant, FloatingTexts itsTexts, Side side, int point)
    {
        // The anchor keeps the depth; the combatant's own order tells whether the battle is in front.
        var anchor = new Node { combatant }.Sized(0);
        anchor.Spot = itsTexts.Spot = PlaceOf(side, point);
        figures.Add(anchor);
        texts.Add(itsTexts);
        BringForward(combatant, false);
    }

    /// <summary>Draws an attacker over all the others, or back in its lane.</summary>
    public void BringForward(Combatant combatant, bool isForward) =>
        combatant.Parent!.Order = isForward ? 2 : (combatant.point - 1) % 2;

    /// <summary>Plays a skill's effect over the one, the row or the side that it reaches.</summary>
    public void ShowEffect(SkillEntity skill, Side caster, IReadOnlyList<Combatant> reached)
    {
        var side = skill.seIsMain == SkillSide.Allies ? caster : (Side)(-(int)caster);
        var first = PlaceOf(side, reached[0].point);
        var spot = skill.seRang switch
        {
            SkillRange.One => first,
            SkillRange.FrontRow or SkillRange.BackRow => first with { Y = SideY },
            _ => CenterOf(side),
        };
        effects.Add(new Skills(skill.seNO, caster) { Spot = spot });
    }

    /// <summary>Removes the anchors and texts that <see cref="Place"/> added, which outlast a fallen combatant.</summary>
    public void ClearPlaces()
    {
        figures.DestroyChildren();
        texts.DestroyChildren();
    }

    static Vector2 CenterOf(Side side) => new(Stage.Width / 2 - (int)side * SideDistance, SideY);
}
