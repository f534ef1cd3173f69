/*
 * Spells out the path of each red dot from the root Main. RedPointSystem splits a key at its dots,
 * drops the first segment and follows the rest down as child names, so the text of a key decides
 * where its node hangs and which sums it feeds. The three lists are spread into the array from
 * which the system builds the tree; a new constant has no node until it, or a key below it, is in
 * that array.
 */
namespace SixHeroes.Game;

/// <summary>The keys of the red-dot tree.</summary>
public static class RedPointConst
{
    public const string main = "Main";

    public const string roles = "Main.Roles";
    public const string role1 = "Main.Roles.Role1";
    public const string role2 = "Main.Roles.Role2";
    public const string role3 = "Main.Roles.Role3";
    public const string role4 = "Main.Roles.Role4";
    public const string role5 = "Main.Roles.Role5";
    public const string role6 = "Main.Roles.Role6";
    public const string role1_attrs = "Main.Roles.Role1.Attrs";
    public const string role2_attrs = "Main.Roles.Role2.Attrs";
    public const string role3_attrs = "Main.Roles.Role3.Attrs";
    public const string role4_attrs = "Main.Roles.Role4.Attrs";
    public const string role5_attrs = "Main.Roles.Role5.Attrs";
    public const string role6_attrs = "Main.Roles.Role6.Attrs";
    /// <summary>
    /// A second leaf beside role1_attrs, so role1 shows the sum of both: 2 there and 1 here give 3.
    /// </summary>
    public const string role1_edu = "Main.Roles.Role1.Edu";

    public const string modifys = "Main.Modifys";
    public const string modify1 = "Main.Modifys.m1";
    public const string modify2 = "Main.Modifys.m2";
    public const string modify3 = "Main.Modifys.m3";
    public const string modify4 = "Main.Modifys.m4";
    public const string modify5 = "Main.Modifys.m5";
    public const string modify6 = "Main.Modifys.m6";

    public const string cores = "Main.Cores";
    public const string core1 = "Main.Cores.AddRole";
    public const string actis = "Main.Cores.Actis";
    /// <summary>
    /// The number here climbs through actis, where core1 joins it, into cores and then main.
    /// </summary>
    public const string acti1 = "Main.Cores.Actis.Raws";

    /// <summary>In roster order.</summary>
    public static IReadOnlyList<string> Heroes { get; } = [role1, role2, role3, role4, role5, role6];

    /// <summary>In roster order.</summary>
    public static IReadOnlyList<string> HeroPoints { get; } =
        [role1_attrs, role2_attrs, role3_attrs, role4_attrs, role5_attrs, role6_attrs];

    /// <summary>In the order in which the workshop's operations unlock.</summary>
    public static IReadOnlyList<string> Operations { get; } = [modify1, modify2, modify3, modify4, modify5, modify6];
}
