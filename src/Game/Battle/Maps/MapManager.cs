namespace SixHeroes.Game;

/// <summary>The map screen: a difficulty, a region, and its trail. A battle or its result is shown in its place.</summary>
public sealed partial class MapManager : Screen
{
    /// <summary>The selected region, from 1.</summary>
    int index = 1;

    public MapManager() => Add(Layout());

    public MapBase ButtonOf(GameMap map) => mapButtons[map.Number - 1];

    public void OnClickELev1() => ChooseDifficulty(1);

    public void OnClickELev2() => ChooseDifficulty(2);

    public void OnClickELev3() => ChooseDifficulty(3);

    public void OnClickELev4() => ChooseDifficulty(4);

    public void OnClickELev5() => ChooseDifficulty(5);

    public void OnClickMap1() => ChooseRegion(1);

    public void OnClickMap2() => ChooseRegion(2);

    public void OnClickMap3() => ChooseRegion(3);

    public void OnClickMap4() => ChooseRegion(4);

    public void OnClickMap5() => ChooseRegion(5);

    /// <summary>Opens the regions that have been reached. One that is open stays open on every difficulty.</summary>
    public void CheckMapLock()
    {
        foreach (var (region, tab) in Atlas.Regions.Zip(regionTabs))
        {
            if (region.Number == 1 || PubData.playerEntity.maps.Contains(Atlas.MapID(region.FirstMap, PubData.enemysLevel)))
                tab.LockMark.Hide();
        }
    }

    public void OnClickImgMap()
    {
        foreach (var (i, tab) in difficultyTabs.Index())
            tab.Select(i + 1 == PubData.enemysLevel);
        foreach (var (i, tab) in regionTabs.Index())
        {
            tab.Select(i + 1 == index);
            charts[i].Visible = i + 1 == index;
        }
        goalTxt.Text = NextGoal();
    }

    protected override void OnShown()
    {
        CheckMapLock();
        OnClickImgMap();
        if (MainAttack.pd.Visible)
        {
            Hide();
            PubData.pd.OpenAttackPanel();
        }
        if (AttackSuccess.pd.Visible)
            Hide();
    }

    /// <summary>What opens the next map of the chosen difficulty.</summary>
    static string NextGoal()
    {
        var difficulty = PubData.enemysLevel;
        var newest = Atlas.Maps.LastOrDefault(map => PubData.playerEntity.maps.Contains(Atlas.MapID(map.Number, difficulty)));
        if (newest is null)
            return $"打通难度{difficulty - 1}的全部地图后开放";
        if (PubData.playerEntity.maps.Contains(Atlas.MapID(newest.Number + 1, difficulty)))
            return "本难度的地图已全部解锁";
        return $"英雄达到<color=yellow>{newest.TopLevel}级</color>并挑战<color=yellow>{newest.Name}</color>\n即可解锁下一张地图";
    }

    void ChooseDifficulty(int difficulty)
    {
        PubData.enemysLevel = difficulty;
        CheckMapLock();
        // The maps work out their IDs when they are shown.
        charts[0].Hide();
        index = 1;
        OnClickImgMap();
    }

    void ChooseRegion(int number)
    {
        if (regionTabs[number - 1].LockMark.Visible)
        {
            PubData.pd.CreateMessage("地图未解锁");
            return;
        }

        index = number;
        OnClickImgMap();
    }
}
