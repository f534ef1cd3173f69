namespace SixHeroes.Platform;

/// <summary>A check box with a caption.</summary>
public class Toggle : Pressable
{
    readonly Image tick = new Image("UI/check").Hidden();

    /// <param name="changed">Told of the player's changes, not of those made through <see cref="IsOn"/>.</param>
    public Toggle(string caption, Action<bool> changed, TextStyle? style = null)
    {
        Height = Theme.SmallestTarget;
        Add(new Row(gap: 10)
        {
            new Node { tick }.Sized(56).Padded(4).Skinned(Theme.Well.Bordered(Theme.Brass)),
            new Label(caption, (style ?? Theme.Small).Left).Growing(),
        });
        Clicked += () => changed(IsOn = !IsOn);
    }

    public bool IsOn
    {
        get => tick.Visible;
        set => tick.Visible = value;
    }
}
