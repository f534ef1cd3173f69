namespace SixHeroes.Platform;

/// <summary>A node of which a stage holds one, found by <see cref="Stage.Single{T}"/>. A second one removes itself.</summary>
public interface ISingleInstance;
