namespace SixHeroes.Game;

/// <summary>A hero's portrait over the experience that the time away brought.</summary>
public sealed class OffLineExp : Column
{
    public OffLineExp(string rNo, long exp) : base(gap: 8)
    {
        Width = 176;
        Add(new Image("PlayerHeadImg/" + rNo).Sized(150));
        Add(new Row(gap: 2, Align.Center) { new Image("UI/exp").Sized(44), new Label($"{exp}", Theme.Body.In(Theme.Good)) });
    }
}
