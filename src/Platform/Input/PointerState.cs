/*
 * Tells a node how the pointer stands to it, starting from Away.
 */
namespace SixHeroes.Platform;

public enum PointerState
{
    Away,
    Hovering,
    Pressing,
}
