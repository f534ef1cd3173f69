namespace SixHeroes.Game;

// A battle takes no arguments: showing the battle panel starts one from the set-up that was written last.
public partial class PubData
{
    /// <summary>Starts a battle in front, in place of any running battle or result. The caller has charged the stamina.</summary>
    public static void StartBattle(BattleSetup setup)
    {
        AttackSuccess.pd.Hide();
        if (isAttacking)
            AttackManager.pd.ExitAttack();

        (attackType, boCount, boEnemys, boEnemyType) = (setup.Kind, setup.Waves, setup.MonstersPerWave, setup.MapKind);
        (currAttackEnemys, currAttackEnemyLevel, attackBG) = ([.. setup.Codes], [.. setup.Levels], setup.Background);
        HideOpenPanel();
        pd.OpenAttackPanel();
    }

    /// <summary>Charges the team for a battle. A tired team gets a notice instead.</summary>
    /// <param name="stopsRepeating">Whether a tired team also switches automatic battle off.</param>
    public static bool ChargeStamina(bool stopsRepeating = true)
    {
        if (CheckRolePS())
            return true;

        if (stopsRepeating)
            autoAttack = false;
        pd.CreateNotice(
            "友情提醒",
            "出战角色体力不足!<color=yellow>体力说明: 每次战斗消耗10点体力 , 每天观看20次广告后 , 不再消耗体力;</color> 每次升级获得体力, 每两分钟恢复1点体力.\r\n");
        return false;
    }

    /// <summary>Whether a battle of the current kind may be repeated today.</summary>
    public static bool HasAttackCount() => attackType == BattleKind.Map || playerEntity.count.ChallengesLeft(attackType) > 0;

    /// <summary>Brings the battle panel to the front. If it was hidden, a battle starts.</summary>
    public void OpenAttackPanel()
    {
        MainAttack.pd.Show();
        ModifRoleLayer(1);
        currIsAttackPanel = true;
    }

    /// <summary>Fights the last battle again, in front or behind the other panels as it was.</summary>
    public void AutoAttack()
    {
        if (!ChargeStamina())
            return;

        CountChallenge();
        AttackSuccess.pd.Hide();
        MainAttack.pd.Show();
        ModifRoleLayer(currIsAttackPanel ? 1 : 0);
    }

    /// <summary>Counts the battle that has been set up against the day's limit, if it is a challenge.</summary>
    public static void CountChallenge()
    {
        var day = playerEntity.count;
        switch (attackType)
        {
            case BattleKind.PhysicalChallenge:
                day.wlimitDoneCount++;
                break;
            case BattleKind.MagicChallenge:
                day.mlimitDoneCount++;
                break;
            case BattleKind.DefenceChallenge:
                day.flimitDoneCount++;
                break;
            case BattleKind.BossChallenge:
                day.alimitDoneCount++;
                break;
            default:
                return;
        }
        SavePlayerData();
    }
}
