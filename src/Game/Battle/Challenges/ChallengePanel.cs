namespace SixHeroes.Game;

public sealed class ChallengePanel : Page
{
}
