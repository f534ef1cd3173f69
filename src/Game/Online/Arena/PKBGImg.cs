/*
 * Shows a scene with its name as a pressable tile; a press hands the tile to the lobby's
 * ChooseField, which takes its Picture and sets IsSelected on each tile.
 */
namespace SixHeroes.Game;

/// <summary>A field that the player can choose for the arena's fights.</summary>
public sealed class PKBGImg : Pressable
{
    readonly Image scene;
    readonly Image tick = new Image("UI/check").Sized(56).Aligned(Align.End, Align.Start);

    public PKBGImg(string name, string picture)
    {
        scene = Image.Scene(picture, focus: 0);
        Add([scene, new Label(name, Theme.Small).Skinned(Theme.Plate with { Radius = 0 }).Aligned(y: Align.End), tick]);
        Padding = 7;
        Clicked += OnClickBGImg;
    }

    public Sprite? Picture => scene.Sprite;

    /// <summary>
    /// The tick's visibility is the stored state; the background colour only follows it.
    /// </summary>
    public bool IsSelected
    {
        get => tick.Visible;
        set => (tick.Visible, Background) = (value, new Skin(value ? Theme.Accent : Theme.Edge, radius: 10));
    }

    public void OnClickBGImg() => PKAttackManager.pd.ChooseField(this);
}
