/*
 * Shows a page number in the warehouse strip and asks MyBags to show that page when it is pressed.
 * Its look is settled in the constructor, so MyBags.InitPages builds new buttons after each change
 * of page.
 */
namespace SixHeroes.Game;

/// <summary>The button of one warehouse page.</summary>
public sealed class BagPage : Pressable
{
    /// <summary>From 1.</summary>
    public readonly int pageNum;

    readonly bool isUnlocked;

    public BagPage(int pageNum, bool isUnlocked)
    {
        (this.pageNum, this.isUnlocked) = (pageNum, isUnlocked);
        // Page numbers start at 1 and PubData.pageIndex at 0, so button 6 stands for index 5.
        var isShown = pageNum - 1 == PubData.pageIndex;
        this.Sized(Theme.SmallestTarget).Skinned(isShown ? Theme.Selected : isUnlocked ? Theme.Card : Theme.Well);
        Add(new Label($"{pageNum}", Theme.Body.In(isShown ? Theme.Accent : isUnlocked ? Theme.Text : Theme.Muted)));
        if (!isUnlocked)
            Add(new Image("UI/lock").Sized(32).Aligned(Align.End, Align.End));
        Clicked += OnClick;
    }

    void OnClick()
    {
        if (isUnlocked)
            MyBags.pd.ShowPage(pageNum - 1);
    }
}
