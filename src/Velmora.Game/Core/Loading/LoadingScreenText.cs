/*
 * Writes randomly picked tips to the label that it is attached to. The label is blanked on
 * creation, and from the start a coroutine replaces its text after each wait.
 */
namespace Velmora.Game.Core;

/// <summary>Shows a random tip on its label every two seconds.</summary>
public sealed class LoadingScreenText : Component
{
    private const float SecondsPerTip = 2;

    private static readonly string[] loadingText =
    [
        "Help Lomira to grow her restaurant empire and become a super chef in this cooking Game.",
        "Use Non Sticky Pan Booster so your food never burn.",
        "Use Cupcake or Candy Booster So you can serve your customers easyly",
        "In Tight Situations you can use Gems To Continues serving customers",
        "Watch Ads For Free Gems or Coins so you can ",
        "People love food and strive for excellent cooking services now take charge of your dream restaurant.",
    ];

    /// <summary>
    /// The cast requires a Label as owner, such as the Paragraph in LoadingLayout; any other object
    /// throws as soon as OnCreated runs.
    /// </summary>
    private Label thisText => (Label)Owner;

    public static string GetScreenText() => App.CosmeticRandom.Pick(loadingText);

    protected override void OnCreated() => thisText.Text = " ";

    protected override void OnStart() => Run(ShowTips());

    private IEnumerable<Wait> ShowTips()
    {
        // The loop has no exit, so the wait inside it is what hands control back between tips.
        while (true)
        {
            thisText.Text = GetScreenText();
            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
