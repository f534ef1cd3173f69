/*
 * Draws a day's card and keeps its state in the visibility of two marks, today's frame and the
 * check. Mark sets both, and CanClaim reads them back for RewardWeekLoop.Claim.
 */
namespace SixHeroes.Game;

/// <summary>One day of the sign-in: its name over its reward, and the marks of today and of a reward taken.</summary>
public class SignInCard : Pressable
{
    static readonly Skin Band = new(Color.Hex(0xe0524d), Color.Hex(0xb92f35), 12);

    readonly Node selImg = new() { Background = Theme.Selected.Bordered(Theme.Accent, 8) };
    readonly Node getImg = new() { new Image("UI/check").Sized(130) };
    readonly Label invitation = new("点击领取", Theme.Small.In(Theme.Outline));

    public SignInCard(int index, Node reward)
    {
        Background = Theme.Card;
        Add(selImg);
        Add(new Column(gap: 0) { new Label($"DAY{index}", Theme.Body.Outlined).Tall(54).Skinned(Band), reward.Growing() }
            .Padded(new Edges(12, 12, 12, 26)));
        Add(getImg.Skinned(Theme.Plate with { Radius = Theme.Card.Radius }));
        Add(invitation.Sized(170, 48).Skinned(Theme.GoldBar).Aligned(Align.Center, Align.End).Margined(new Edges(Bottom: -18)));
    }

    /// <summary>
    /// Rests on what is visible, so hiding or showing a mark elsewhere would change what can be
    /// claimed.
    /// </summary>
    public bool CanClaim => selImg.Visible && !getImg.Visible;

    public void Mark(bool isToday, bool isClaimed)
    {
        (selImg.Visible, getImg.Visible) = (isToday, isClaimed);
        // Must follow the marks, since CanClaim reads their new state.
        invitation.Visible = CanClaim;
    }
}
