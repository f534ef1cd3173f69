/*
 * Names the ways an attack can end, as Strike decides and Blow carries them.
 */
namespace SixHeroes.Game;

public enum Outcome
{
    Hit = 1,
    Critical = 2,
    Miss = 3,
    InstantKill = 4,
}
