namespace SixHeroes.Game;

/// <summary>A map that is always open and has its own number of waves. It leaves the current map as it was.</summary>
public sealed class NewMapBas(GameMap map, int boCount) : MapButton(map)
{
    public override void OnClickMap()
    {
        if (PubData.ChargeStamina())
            PubData.StartBattle(Map.Setup(boCount, Map.MonstersPerWave));
    }
}
