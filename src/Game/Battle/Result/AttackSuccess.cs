/*
 * Settles a finished battle when the screen is shown, then waits to repeat it. OnShown resets the
 * battle flags, pays a victory, draws the result, checks for a new map and counts toward the
 * lottery; it saves last, so that the save holds all of it. A defeat pays nothing and shows zeros.
 * OnUpdate then runs the countdown and starts the next battle if auto-attack is on and attacks
 * remain.
 */
namespace SixHeroes.Game;

/// <summary>The result of a battle. Showing it pays the rewards; after a pause it may start the same battle again.</summary>
public sealed partial class AttackSuccess : Screen
{
    const int RepeatSeconds = 3;

    readonly Countdown repeat = new();

    public AttackSuccess() => Add(Layout());

    protected override void OnShown()
    {
        PubData.ClearRoleAttr();
        (PubData.isAttacking, PubData.isAttackSuccess, PubData.isPKAttack) = (false, true, false);
        repeat.Total = RepeatSeconds;

        // Level and gold rate are fixed before the payout, so the experience paid below cannot
        // change them.
        var level = PubData.GetActiRoleMaxLevel().Best;
        var goldRate = Spoils.DrawGoldRate(level);
        Present(PubData.currPlayerSuccess ? SettleVictory(level, goldRate) : default);
        PubData.IsUnLockMap();
        CountTowardLottery();
        PubData.SavePlayerData();
    }

    protected override void OnUpdate(float dt)
    {
        var repeats = PubData.autoAttack && PubData.HasAttackCount();
        repeatTxt.Text = !repeats ? ""
            : PubData.CanPayStamina() ? $"{repeat.Total}秒后自动开始下一场战斗"
            : "出战角色体力不足 , 无法自动开始下一场战斗";
        // The countdown runs even when no repeat is due, so switching auto-attack on after it has
        // ended starts a battle at the next update.
        if (repeat.IsRunning)
            repeat.Tick(dt);
        else if (repeats)
            PubData.pd.AutoAttack();
    }

    protected override void OnHidden() => PubData.isAttackSuccess = false;

    static Spoils SettleVictory(int level, int goldRate)
    {
        if (PubData.attackType == BattleKind.SkyLadder)
        {
            PubData.GetSkyRes();
            PubData.playerEntity.meMaxSkyLevel++;
            PubData.CreateSkyEntity();
        }

        // Multiplied must come before Pay. Pay returns a refused currency as 0, so the screen
        // shows what was really received.
        var spoils = Spoils.OfVictory(level, goldRate).Multiplied().Pay();
        if (PubData.currAttackEnemyDatas.FindLast(monster => monster.type >= MonsterType.Elite) is { } leader)
            PubData.GetEnemyDrop(leader.mrNO, leader.type, leader.mrLevel);
        return spoils;
    }

    static void CountTowardLottery()
    {
        // Victories and defeats both count. At a multiple of RAW_ATTACK_COUNT the count starts
        // again from 0, and ActiAdd is called only while rawDoneCount is below rawCount.
        if (++PubData.attackCount % Content.RAW_ATTACK_COUNT != 0)
            return;

        (PubData.attackCount, PubData.RawCount) = (0, 1);
        if (PubData.playerEntity.count.rawDoneCount < PubData.playerEntity.count.rawCount)
            PubData.ActiAdd(1);
    }

    void Present(Spoils spoils)
    {
        scene.Sprite = PubData.attackBG;
        (succImg.Visible, faImg.Visible) = (PubData.currPlayerSuccess, !PubData.currPlayerSuccess);
        (expTxt.Text, glodTxt.Text, gemTxt.Text) = ($"{spoils.Exp}", $"{spoils.Gold}", $"{spoils.Gems}");
        table.InitAttackRest(PubData.restAttack);
        mapBtn.Visible = PubData.attackType == BattleKind.Map;
    }
}
