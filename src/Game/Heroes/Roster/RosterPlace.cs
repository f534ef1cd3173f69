/*
 * Draws one roster position as a pressable portrait with a red dot, while MeRoles decides which
 * hero it shows and whether it is marked as selected.
 */
namespace SixHeroes.Game;

/// <summary>One of the six positions of the roster, with its hero's portrait or a lock.</summary>
public sealed class RosterPlace : Pressable
{
    static readonly Skin Highlight = (Theme.Well with { Radius = 22 }).Bordered(new Color(255, 173, 0), 9);

    readonly OnDragRole portrait;
    readonly Image pointer = new Image("UI/arrow_down").Sized(44).At(70, 146).Hidden();

    /// <param name="index">From 0.</param>
    public RosterPlace(int index, Action select) : base(select)
    {
        portrait = new OnDragRole(index);
        // Names count from 1 although index counts from 0, so index 0 becomes Point1.
        this.Named($"Point{index + 1}").Sized(140).Padded(7).Skinned(Theme.Well);
        this.Holding(pointer, portrait, new RedDot(RedPointConst.Heroes[index]).Margined(new Edges(Top: -12, Right: -12)));
    }

    /// <summary>
    /// The pointer's visibility is the stored state; the background only follows it, so change both
    /// through this setter.
    /// </summary>
    public bool IsSelected
    {
        get => pointer.Visible;
        set => (pointer.Visible, Background) = (value, value ? Highlight : Theme.Well);
    }

    public void Draw(MeRoleEntity? hero) => portrait.Load("PlayerHeadImg/" + (hero?.mrNO ?? "Lock"));
}
