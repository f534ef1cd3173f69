/*
 * Lays out the system screen: account and name over a scene, then cloud saves, gift codes and
 * help, music and chat, and two lines of facts. Fields hold the nodes that the other half of the
 * class reads or updates, while Entry, Section and Fact give the rows and panels their common
 * look.
 */
namespace SixHeroes.Game;

public partial class SysPanel
{
    const float ButtonWidth = 190;

    public readonly TextField unameTxt = new("2-12个字符");
    /// <summary>
    /// The length of the text decides its use in OnHelp: up to 4 characters is a help number, 6 or
    /// more a gift code, and 5 does nothing.
    /// </summary>
    public readonly TextField helpTxt = new("礼包码，或帮助编号 1 / 2 / 3");
    /// <summary>
    /// Read again by OnLoadUserInfo, not passed along with the confirmation, so the text at that
    /// moment counts.
    /// </summary>
    public readonly TextField loadTxt = new("要读取的账号");

    readonly TextField uidTxt = new() { ReadOnly = true };
    readonly Image portrait = new();
    /// <summary>
    /// Visible only while the player's IsRead is 1, which OnShown checks.
    /// </summary>
    readonly Row loadPanel = new();
    /// <summary>
    /// Created in the constructor ahead of Layout, which places it; its caption carries the seconds
    /// until the next save.
    /// </summary>
    readonly Button timeTxt;
    /// <summary>
    /// Rewritten every second by the looped tween that the constructor starts.
    /// </summary>
    readonly Label mtTxt = new(Theme.Body.In(Theme.Accent).Right);
    readonly Label ggTxt = new(Theme.Body.Left);
    /// <summary>
    /// Kept in a field so that OnShown can hide the whole section when no chat group is set.
    /// </summary>
    readonly Column chatPanel = Section("玩家交流", "UI/chat", new InJoinCommunicationGroup());

    Node Layout() => new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/start", focus: 0.38f),
            new Row(gap: Theme.Pad)
            {
                portrait.Sized(200),
                new Column
                {
                    Entry("账号", uidTxt, new Button("复制", OnCopyID, icon: "UI/copy")),
                    Entry("昵称", unameTxt, new Button("改名", OnReName, icon: "UI/rename")),
                }.Growing(),
            }.Padded(Theme.Pad).Skinned(Theme.Panel).Margined(Theme.Pad).Aligned(y: Align.End),
        }.Growing(),
        new Divider(),
        new Column(gap: Theme.Pad)
        {
            Section(
                "云存档",
                "UI/cloud_up",
                new Row
                {
                    new Label("把进度存到服务器，\n记下账号即可在别的设备上读取", Theme.Hint.Left) { Wraps = true }.Growing(),
                    timeTxt.Wide(320),
                },
                loadPanel.Holding(loadTxt.Growing(), new Button("读取", OnLoad, icon: "UI/cloud_down").Wide(320))),
            Section(
                "礼包与帮助",
                "UI/gift",
                new Row { helpTxt.Growing(), new Button("兑换 / 查询", OnHelp, Theme.Gold).Wide(320) }),
            new Row(gap: Theme.Pad)
            {
                Section("背景音乐", "UI/music", new BGMusic()).Growing(),
                chatPanel.Growing(),
            },
            new Row(gap: Theme.Pad)
            {
                Fact("UI/offer", ggTxt.Growing()),
                Fact("UI/clock", mtTxt.Wide(84), new Label("秒后同步阵容", Theme.Body)),
            },
        }.Padded(Theme.Pad),
    };

    static Row Entry(string caption, TextField field, Button button) =>
        new() { new Label(caption, Theme.Body.In(Theme.Accent)), field.Growing(), button.Wide(ButtonWidth) };

    static Column Section(string title, string icon, params Node[] rows) => new Column
    {
        new Row { new Image(icon).Sized(68), new Label(title, Theme.Heading) },
        new LinePanel(),
        rows,
    }.Padded(Theme.Pad).Skinned(Theme.Panel);

    static Row Fact(string icon, params Node[] texts) =>
        new Row(gap: 10) { new Image(icon).Sized(56), texts }.Padded(Theme.Pad, 12).Skinned(Theme.Pill).Growing();
}
