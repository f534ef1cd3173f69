namespace SixHeroes.Game;

/// <summary>A popup of attribute panels, which a click beside them closes.</summary>
public abstract class ItemView : Popup;
