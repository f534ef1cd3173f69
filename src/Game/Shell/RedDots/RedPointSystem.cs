/*
 * Builds the node tree from the dotted keys once InitRedPointTreeNode runs, and then finds nodes
 * by walking a key's segments down from the root. Before that call no key is found, so numbers and
 * callbacks are dropped.
 */
using static SixHeroes.Game.RedPointConst;

namespace SixHeroes.Game;

/// <summary>The tree of red dots, addressed by dotted keys. A key that names no node is ignored.</summary>
public sealed class RedPointSystem
{
    static readonly string[] lstRedPointTreeList =
        [main, roles, .. Heroes, .. HeroPoints, role1_edu, modifys, .. Operations, cores, core1, actis, acti1];

    readonly RedPointNode mRootNode = new(main, parent: null);

    public void InitRedPointTreeNode()
    {
        foreach (var key in lstRedPointTreeList)
        {
            var node = mRootNode;
            foreach (var name in PathOf(key))
            {
                // Keys share their upper segments, so a node that is already there is kept with
                // its children.
                node.dicChilds.TryAdd(name, new RedPointNode(name, node));
                node = node.dicChilds[name];
            }
        }
    }

    public void SetRedPointNodeCallBack(string key, Action<RedPointNode> callback) => Find(key)?.numChangeFun += callback;

    /// <summary>
    /// Only a leaf takes the number; SetLeaf ignores a node with children.
    /// </summary>
    public void SetInvoke(string key, int number) => Find(key)?.SetLeaf(number);

    public RedPointNode? Find(string key) => PathOf(key) is { Length: > 0 } path
        ? path.Aggregate((RedPointNode?)mRootNode, (node, name) => node?.dicChilds.GetValueOrDefault(name))
        : null;

    /// <summary>
    /// "Main.Roles.Role1" gives Roles and Role1; "Main" alone gives an empty path, for which Find
    /// returns null.
    /// </summary>
    static string[] PathOf(string key) => key.Split('.')[1..];
}
