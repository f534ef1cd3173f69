namespace SixHeroes.Game;

public sealed class RewardWeekLoop : Page
{
}
