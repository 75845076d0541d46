/*
 * Shows an UpgradeBill in one row and works nothing out itself: SetCostOfSelectedItem copies the
 * bill's amounts into labels that are built once and reused for each item.
 */
namespace Velmora.Game.Progression;

/// <summary>An upgrade's cost and, when coins are short, the coins and gems that will pay for it.</summary>
public sealed class BillLine : Row
{
    private static readonly TextStyle Figures = TextStyles.Plain(38);
    private static readonly TextStyle Words = TextStyles.Sentence(28);

    private readonly Amount cost = new("icons/coin", "", Figures);
    private readonly Amount coinsPaid = new("icons/coin", "", Figures);
    private readonly Amount gemsPaid = new("icons/gem", "", Figures);
    private readonly Row topUp;

    public BillLine()
        : base(gap: 14)
    {
        topUp = new Row(gap: 14)
        {
            Children = { new Label("  You pay", Words), coinsPaid, new Label("+", Figures), gemsPaid },
        };
        Children.Add([new Label("Cost", Words), cost, topUp]);
    }

    public void SetCostOfSelectedItem(UpgradeBill bill)
    {
        cost.Label.Text = bill.Cost == 0 ? "Free" : $"{bill.Cost}";
        coinsPaid.Label.ShowNumber(bill.CoinsToMinus);
        gemsPaid.Label.ShowNumber(bill.GemsToMinus);
        // The words, the plus sign and both payments share one row, so they come and go together.
        // Their numbers are written even while the row is hidden.
        topUp.Active = bill.IsToppedUp;
    }
}
