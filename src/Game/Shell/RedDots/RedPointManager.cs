/*
 * Gives each leaf of the red-dot tree a setter of its own, so that callers need no keys. A setter
 * passes its number to the tree, which stores it in the leaf and recounts the sums above it up to
 * the root. Callbacks are registered on Tree itself.
 */
namespace SixHeroes.Game;

/// <summary>Holds the red dots of this run. They are not saved: the screens light them again.</summary>
public sealed class RedPointManager : Node, ISingleInstance
{
    /// <summary>
    /// Tree exists by now, since property initializers run before the constructor's body.
    /// </summary>
    public RedPointManager() => Tree.InitRedPointTreeNode();

    public RedPointSystem Tree { get; } = new();

    /// <summary>
    /// The number replaces the leaf's old one despite the name: 2 and then 3 leave 3, and 0 clears
    /// it.
    /// </summary>
    public void Role1AddAttr(int number) => Tree.SetInvoke(RedPointConst.role1_attrs, number);

    public void Role2AddAttr(int number) => Tree.SetInvoke(RedPointConst.role2_attrs, number);

    public void Role3AddAttr(int number) => Tree.SetInvoke(RedPointConst.role3_attrs, number);

    public void Role4AddAttr(int number) => Tree.SetInvoke(RedPointConst.role4_attrs, number);

    public void Role5AddAttr(int number) => Tree.SetInvoke(RedPointConst.role5_attrs, number);

    public void Role6AddAttr(int number) => Tree.SetInvoke(RedPointConst.role6_attrs, number);

    public void Role1AddEdu(int number) => Tree.SetInvoke(RedPointConst.role1_edu, number);

    public void Modify1Add(int number) => Tree.SetInvoke(RedPointConst.modify1, number);

    public void Modify2Add(int number) => Tree.SetInvoke(RedPointConst.modify2, number);

    public void Modify3Add(int number) => Tree.SetInvoke(RedPointConst.modify3, number);

    public void Modify4Add(int number) => Tree.SetInvoke(RedPointConst.modify4, number);

    public void Modify5Add(int number) => Tree.SetInvoke(RedPointConst.modify5, number);

    public void Modify6Add(int number) => Tree.SetInvoke(RedPointConst.modify6, number);

    public void Core1Add(int number) => Tree.SetInvoke(RedPointConst.core1, number);

    public void Acti1Add(int number) => Tree.SetInvoke(RedPointConst.acti1, number);
}
