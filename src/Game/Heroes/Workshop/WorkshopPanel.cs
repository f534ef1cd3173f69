namespace SixHeroes.Game;

/// <summary>The frame of the six operations: their slots, putting in and taking out, the two prices and paying.</summary>
public abstract partial class WorkshopPanel : Node, ISingleInstance
{
    protected WorkshopPanel(WorkshopOperation operation)
    {
        Operation = operation;
        Visible = false;
        equipPanel1 = new PieceHolder(operation, WorkshopSlots.Left);
    }

    public WorkshopOperation Operation { get; }

    /// <summary>In the order in which they are filled. The first one's piece sets the price.</summary>
    protected virtual IReadOnlyList<PieceHolder> Holders => [equipPanel1];

    /// <summary>The first slot's piece, once every slot is filled.</summary>
    protected Item? Workpiece => Holders.All(holder => holder.Piece is not null) ? equipPanel1.Piece : null;

    public virtual void Refresh()
    {
        foreach (var holder in Holders)
            holder.Refresh();
        money.Text = $"{Price(Payment.Gems)}";
        money1.Text = $"{Price(Payment.Gold)}";
    }

    protected override void OnShown()
    {
        Refresh();
        PubData.EquipModify(Operation.Level, 0);
    }

    /// <summary>Why the piece cannot be worked on, if it cannot. Asked before the balance is looked at.</summary>
    protected virtual string? Refusal(Item piece, Payment payment) => null;

    /// <summary>Does the work that has been paid for.</summary>
    protected abstract void WorkOn(Item piece);

    /// <param name="parentPanel">The detail view from which the piece was chosen.</param>
    protected void PutIn(ItemView parentPanel, Item item)
    {
        if (Holders.FirstOrDefault(holder => holder.Piece is null) is not { } free)
        {
            parentPanel.Close();
            PubData.pd.CreateNotice("温馨提示", Operation.Occupied);
            return;
        }
        if (!PubData.DeleteBagItem(item))
        {
            PubData.pd.CreateMessage("放入物品异常,请检查");
            return;
        }

        free.Piece = item;
        parentPanel.Close();
        Commit();
    }

    /// <inheritdoc cref="PutIn"/>
    protected void TakeOut(ItemView parentPanel, Item item)
    {
        parentPanel.Close();
        if (Holders.FirstOrDefault(holder => holder.Piece?.itemCode == item.itemCode) is not { Piece: { } piece } holding)
            return;
        if (PubData.CheckBagIsFull())
        {
            PubData.pd.CreateMessage("背包空间已满 , 无法取出");
            return;
        }

        PubData.Item2Bag(piece);
        holding.Piece = null;
        Commit();
    }

    protected void Perform(Payment payment)
    {
        if (Workpiece is not { } piece)
        {
            PubData.pd.CreateMessage(Operation.Empty);
            return;
        }
        if (Refusal(piece, payment) is { } refusal)
        {
            PubData.pd.CreateMessage(refusal);
            return;
        }
        if (!PubData.TryPay(payment, Price(payment)))
        {
            PubData.pd.CreateMessage(payment == Payment.Gems ? Operation.GemsShort : Operation.GoldShort);
            return;
        }

        WorkOn(piece);
        Commit();
        foreach (var holder in Holders)
            holder.Flash();
    }

    long Price(Payment payment) =>
        (Workpiece?.itemEquipLevel ?? 0) * (payment == Payment.Gems ? Content.MODIFY_SALE : Content.MODIFY_SALE1);

    void Commit()
    {
        PubData.SavePlayerData();
        Modify.pd.Refresh();
        Refresh();
    }
}
