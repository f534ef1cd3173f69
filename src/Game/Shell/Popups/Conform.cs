/*
 * Asks the player to confirm before something is done. The constructor keeps the type and builds
 * the dialog, and the gold or red button leads to OnOk, which looks the action up through ActionOf
 * at the click, runs it and then closes the window.
 */
namespace SixHeroes.Game;

/// <summary>A question whose "确定" runs one of the game's numbered actions.</summary>
public sealed class Conform : Popup
{
    readonly ConformType type;

    public Conform(string title, string content, ConformType type)
    {
        this.type = type;
        var okLook = type == ConformType.ForgetSkill ? Theme.Red : Theme.Gold;
        Add(new Dialog(title)
        {
            Dialog.Passage(content),
            Dialog.Buttons(Dialog.CancelButton(Close), new Button("确定", OnOk, okLook)),
        });
    }

    /// <summary>
    /// The range arm covers 8 to 13. An offer numbered outside it would reach the last arm, and its
    /// button would only close the window, as it does for None.
    /// </summary>
    static Action? ActionOf(ConformType type) => type switch
    {
        ConformType.ForgetSkill => MeRolesSkillManager.pd.DelSkill,
        ConformType.LearnSkill => MeRolesSkillManager.pd.AddSkill,
        ConformType.RestockForGems => Shop.pd.DoGemRefresh,
        ConformType.RestockForGold => Shop.pd.DoGlodRefresh,
        ConformType.Rename => SysPanel.pd.DoReName,
        ConformType.JoinChatGroup => () => InJoinCommunicationGroup.pd.joinQQGroup(Content.QQ_GROUP_KEY),
        ConformType.DownloadSave => SysPanel.pd.OnLoadUserInfo,
        >= ConformType.ChestOffer and <= ConformType.BuffOffer => PubData.ShowVideo,
        _ => null,
    };

    void OnOk()
    {
        ActionOf(type)?.Invoke();
        Close();
    }
}
