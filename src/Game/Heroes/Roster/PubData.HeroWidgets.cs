namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateRolePowers(Node parent, bool show) => parent.Add(new RolePowers(show));

    /// <summary>Makes a text or a button swell to <paramref name="r"/> times its size and back, a second each time.</summary>
    public static void DoScal(Node target, int count, float r)
    {
        var pulses = new Sequence();
        for (var i = 0; i < count; i++)
            pulses.Append(Tween.Scale(target, r, 0.5f)).Append(Tween.Scale(target, 1, 0.5f));
        target.Play(pulses, nameof(DoScal));
    }
}
