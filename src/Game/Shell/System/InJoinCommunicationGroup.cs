namespace SixHeroes.Game;

public sealed class InJoinCommunicationGroup : Node, ISingleInstance
{
    public bool joinQQGroup(string key) => false; // PENDING
}
