namespace SixHeroes.Game;

public static class SingleInstances
{
    extension<T>(T) where T : Node, ISingleInstance
    {
        /// <summary>The one instance of a screen or service, as in <c>Shop.pd</c>. It is there whether shown or not.</summary>
        public static T pd => Engine.Stage.Single<T>();
    }
}
