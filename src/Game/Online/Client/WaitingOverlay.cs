namespace SixHeroes.Game;

/// <summary>Swallows clicks while a request is under way. It is seen only if the wait is long enough to notice.</summary>
public sealed class WaitingOverlay : Node
{
    const float UnnoticedSeconds = 0.3f;

    readonly Image spinner = new("UI/spinner");

    public WaitingOverlay()
    {
        Add(new Column(justify: Align.Center) { spinner.Sized(150), new Label("正在连接…", Theme.Body) }
            .Sized(340, 300).Skinned(Theme.Panel));
        this.Skinned(Theme.Scrim).Blocking().Hidden();
        Play(Tween.Value(0, 360, 1.2f, angle => spinner.Rotation = angle).Eased(Ease.Linear).Looped());
    }

    protected override void OnShown()
    {
        Alpha = 0;
        Play(new Sequence().AppendInterval(UnnoticedSeconds).Append(Tween.Fade(this, 1, 0.2f)), "appear");
    }
}
