/*
 * Keeps the key counter's text current with a coroutine that sleeps until the saved count rises,
 * and opens the keys popup on a tap.
 */
namespace Velmora.Game.Progression;

/// <summary>Shows the keys owned against those that open the next restaurant, and tells more when it is tapped.</summary>
public sealed class MedalCounter(CounterPill pill) : Component
{
    /// <summary>
    /// Looks the requirement up by the latest restaurant's place in the unlock order, not by its
    /// number.
    /// </summary>
    public static int TotalMedalsRequired() => GameData.LevelsNumByRes[ResSceneControler.LatestUnlocked.Position];

    protected override void OnCreated() => (pill.Clicked, pill.Interactable) = (OnClickMadelBar, true);

    protected override void OnEnabled() => Run(Count());

    private void OnClickMadelBar()
    {
        Owner.PlayClick();
        ResSceneControler.Instance!.ShowInfoPopup(ResSceneControler.LatestUnlocked);
    }

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            int keys = Saved.GetInt(SharedPreferences.Keys);
            pill.Label.Text = $"{keys}/{TotalMedalsRequired()}";
            // Compares with the count shown in this pass: at 12 keys, 13 ends the wait, the icon
            // jumps and the loop rewrites the text.
            yield return Wait.Until(() => Saved.GetInt(SharedPreferences.Keys) > keys);
            pill.Icon.PunchScale(0.4f, 0.5f);
        }
    }
}
