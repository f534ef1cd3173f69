namespace SixHeroes.Game;

public sealed class StateImg : Node
{
}
