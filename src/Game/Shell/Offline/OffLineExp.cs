namespace SixHeroes.Game;

/// <summary>A hero's portrait over the experience and stamina that the time away brought.</summary>
public sealed class OffLineExp : Column
{
    public OffLineExp(OfflineShare share) : base(gap: 8)
    {
        Width = 176;
        Add(new Image("PlayerHeadImg/" + share.mrNO).Sized(150));
        Add(Earning("UI/exp", share.exp));
        Add(Earning("UI/stamina", PubData.OfflineStamina(share)));
    }

    static Row Earning(string icon, long amount) =>
        new(gap: 2, Align.Center) { new Image(icon).Sized(44), new Label($"{amount}", Theme.Body.In(Theme.Good)) };
}
