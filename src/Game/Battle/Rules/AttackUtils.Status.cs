/*
 * Gives the same empty text for any status code it is asked about.
 */
namespace SixHeroes.Game;

public static partial class AttackUtils
{
    public static string GetStateNameByAttr(string code) => ""; // PENDING
}
