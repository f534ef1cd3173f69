namespace SixHeroes.Game;

/// <summary>A ranking of the player's league, fetched anew each time it is shown.</summary>
public abstract partial class RankBoard : Page
{
    /// <summary>The server's time ends with a point and tenths of a second.</summary>
    const int TimeSuffix = 2;

    /// <summary>As many as the server ranks on a board. A longer one is more than a player reads.</summary>
    public const int MostRows = 100;

    readonly string contest;
    readonly string countKey;

    /// <param name="contest">Its name within the board's texts.</param>
    /// <param name="countKey">The key of a row's score.</param>
    protected RankBoard(string contest, string countKey)
    {
        (this.contest, this.countKey) = (contest, countKey);
        list = new ScrollView(new Column(RowGap) { rankPanel, vacancies });
    }

    protected abstract League League { get; }

    public void ShowRank(List<Reply> rows, string myRank, string time)
    {
        // A board that was left and opened again has two replies coming.
        Clear();
        foreach (var row in rows.Take(MostRows))
        {
            var made = CreateRow(rankPanel, row.Text("rid"), row.Text("userName"), row.Text(countKey));
            if (row.Text("userID") == PubData.playerEntity.meid)
                made.MarkAsOwn();
        }

        ShowVacancies();
        myRankTxt.Text = $"即时{contest}排名: 第 {Markup.Escape(myRank)} 名";
        timeTxt.Text = "排名日期:" + Markup.Escape(time[..Math.Max(0, time.Length - TimeSuffix)]);
    }

    protected abstract void Request(Form identity);

    protected abstract RankRow CreateRow(Node parent, string rank, string name, string count);

    protected override void OnShown()
    {
        Clear();
        rankLev.Text = League.Name;
        emblem.Load(League.Emblem);
        list.Position = 0;
        Request(PubData.GetPlayerEntity2Dic());
    }

    void Clear()
    {
        PubData.ClearItem(rankPanel);
        PubData.ClearItem(vacancies);
        (myRankTxt.Text, timeTxt.Text) = ("暂无排名", "排名日期:--");
    }

    void ShowVacancies()
    {
        for (var rank = rankPanel.Children.Count + 1; rank <= RowsInView; rank++)
            vacancies.Add(RankRow.Vacant(rank));
    }
}
