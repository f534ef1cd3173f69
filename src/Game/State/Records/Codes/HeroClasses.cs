namespace SixHeroes.Game;

public static class HeroClasses
{
    extension(HeroClass heroClass)
    {
        /// <summary>The class learns physical skills; the others learn magic and support ones.</summary>
        public bool IsPhysical => heroClass is HeroClass.Warrior or HeroClass.Archer or HeroClass.Tank;
    }
}
