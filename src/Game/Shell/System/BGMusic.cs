/*
 * Shows one of two looks, on or off, according to the player's isMusic. A click flips the value,
 * redraws, tells MusicManager and saves.
 */
namespace SixHeroes.Game;

/// <summary>The switch of the background music.</summary>
public sealed class BGMusic : Pressable
{
    readonly Node onPanel = Look("已开启", Theme.GreenBar, knobAt: Align.End);
    readonly Node offPanel = Look("已关闭", Theme.Pill, knobAt: Align.Start);

    public BGMusic()
    {
        Height = Theme.Control;
        Add([onPanel, offPanel]);
        Clicked += OnClick;
    }

    /// <summary>
    /// Reads the value again at each showing, as it may have changed since the last.
    /// </summary>
    protected override void OnShown() => ShowState();

    static Node Look(string caption, Skin track, Align knobAt) => new Node
    {
        new Label(caption, Theme.Body.Outlined),
        new Node().Sized(72).Skinned(new Skin(Color.White, Theme.Muted, 100).Bordered(Theme.Outline)).Aligned(knobAt),
    }.Padded(10, 0).Skinned(track);

    void OnClick()
    {
        // 0 becomes 1 and any other value becomes 0, matching ShowState, which takes any non-zero
        // value as on.
        PubData.playerEntity.isMusic = PubData.playerEntity.isMusic == 0 ? 1 : 0;
        ShowState();
        MusicManager.pd.OnMusicClick();
        PubData.SavePlayerData();
    }

    void ShowState()
    {
        onPanel.Visible = PubData.playerEntity.isMusic != 0;
        offPanel.Visible = !onPanel.Visible;
    }
}
