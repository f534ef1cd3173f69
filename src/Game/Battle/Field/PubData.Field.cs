namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Shows a banner of two characters on its backing.</summary>
    public static void ShowTXTxt(Node backing, Label firstTxt, Label secondTxt, string first, string second, ColorCode color)
    {
        (firstTxt.Text, secondTxt.Text) = (first, second);
        firstTxt.Color = secondTxt.Color = GetColorByLevel(color);
        // The texts lie on the backing and move with it.
        AttackUtils.ShowST(backing);
    }

    public void CreateMRPower(Node parent, int power) => parent.Add(new Powers(power));
}
