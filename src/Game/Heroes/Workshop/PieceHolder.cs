/*
 * Shows one slot of a smith's operation and passes its piece through to the save. It keeps no copy
 * of the piece: Piece reads and writes the operation's slots under this holder's side. Setting
 * Piece neither saves nor redraws, so WorkshopPanel follows each change with a save and a Refresh.
 */
namespace SixHeroes.Game;

/// <summary>One saved slot of an operation: its piece's cell over the piece's name and level.</summary>
public sealed class PieceHolder : Column
{
    const float CellSize = 160;

    readonly WorkshopOperation operation;
    readonly string side;
    readonly Node socket = new();
    /// <summary>
    /// Stays transparent except during Flash, which runs its alpha from 1 back to 0 in 0.6 seconds.
    /// </summary>
    readonly Image sparks = new("UI/rays") { Alpha = 0 };
    readonly Label equipName = new(Theme.Body.OfSize(32));
    readonly Label equipLevel = new(Theme.Small.In(Theme.Ink));
    readonly Label hint = new("点击下方背包\n放入装备", Theme.Small.In(Theme.Ink));

    public PieceHolder(WorkshopOperation operation, string side) : base(gap: 10, Align.Center)
    {
        (this.operation, this.side) = (operation, side);
        Width = 264;
        var vacancy = new Image("UI/tab_workshop") { Alpha = 0.35f }.Padded(Theme.Pad);
        // 92 is half of 184, which puts the rays at the middle of the square.
        Add(new Node { sparks.Sized(300).At(92, 92), vacancy, socket }.Sized(184).Padded(12).Skinned(Theme.Panel));
        Add(new Node { new Column(gap: 0) { equipName, equipLevel }, hint }.Tall(88));
    }

    /// <summary>As the save has it; <see cref="Refresh"/> draws it.</summary>
    public Item? Piece
    {
        get => operation.Slots.Get(side);
        set
        {
            // Null goes to Remove, since Set takes only a real piece.
            if (value is null)
                operation.Slots.Remove(side);
            else
                operation.Slots.Set(side, value);
        }
    }

    public void Refresh()
    {
        // Cleared before the early return, so an emptied slot loses its old cell and a repeated
        // refresh does not stack a second one.
        PubData.ClearItem(socket);
        hint.Visible = Piece is null;
        if (Piece is not { } piece)
        {
            equipName.Text = equipLevel.Text = "";
            return;
        }

        PubData.CreateItem(socket, piece, operation.SlotContext).Sized(CellSize);
        (equipName.Text, equipName.Color) = (piece.itemName, PubData.GetColorByLevel((ColorCode)piece.itemLevel));
        equipLevel.Text = $"装备等级:{piece.itemEquipLevel}";
    }

    /// <summary>The blow of the hammer.</summary>
    public void Flash() => Play(
        new Sequence().Append(Tween.ScaleFrom(socket, 1.2f, 0.3f)).Join(Tween.Value(1, 0, 0.6f, alpha => sparks.Alpha = alpha)),
        nameof(Flash));
}
