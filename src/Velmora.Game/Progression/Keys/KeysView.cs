/*
 * Holds the parts of the keys popup and switches them between the key count and the announcement
 * of a new restaurant. Both views go through the private Show, which sets what differs between
 * them, so nothing of the earlier view stays visible. The sale and the main button are set
 * separately, so a change of view needs ShowSale and ShowAction as well.
 */
namespace Velmora.Game.Progression;

/// <summary>The pieces of the keys popup, and how they show its two views.</summary>
public sealed class KeysView
{
    public required Label titleText { get; init; }
    public required Label details { get; init; }
    public required Label RestaurantName { get; init; }
    public required Image resPreview { get; init; }
    public required SceneObject Padlock { get; init; }
    public required SceneObject Fanfare { get; init; }
    public required ProgressBar KeyBar { get; init; }

    /// <summary>The main button.</summary>
    public required PillButton fOPUBtn { get; init; }
    public required SceneObject closeBtnObject { get; init; }
    public required PillButton buyMadelsBtn { get; init; }
    public required Label mLevelsCountText { get; init; }

    public void ShowKeys(string title, string text, Restaurant restaurant, bool isLocked, int keys, int needed)
    {
        Show(title, text, restaurant, isLocked, isNew: false);
        KeyBar.Label.Text = $"{keys}/{needed}";
        // The cast keeps this from being an integer division, which would give 0 until the bar is
        // full: 30 of 40 fills 0.75. The needed count must be above 0.
        KeyBar.Bar.Fill = (float)keys / needed;
    }

    public void ShowNewRestaurant(string title, string text, Restaurant restaurant)
    {
        Show(title, text, restaurant, isLocked: false, isNew: true);
        resPreview.PunchScale(0.25f, 1.2f).InRealTime();
        resPreview.PlaySfx(SoundId.GameWin);
    }

    public void ShowSale(MissingKeys? keys)
    {
        // Null means that nothing is for sale, and hiding the button hides its old price and count
        // with it. Three missing keys show 3 and a price of 30.
        buyMadelsBtn.Active = keys is not null;
        if (keys is null)
            return;
        buyMadelsBtn.Label.ShowNumber(keys.calculatedPrice);
        mLevelsCountText.ShowNumber(keys.Count);
    }

    /// <summary>
    /// Assigning Clicked replaces the earlier action, so the button does only what its current text
    /// says.
    /// </summary>
    public void ShowAction(string text, Action action) =>
        (fOPUBtn.Name, fOPUBtn.Label.Text, fOPUBtn.Clicked) = (text, text, action);

    private void Show(string title, string text, Restaurant restaurant, bool isLocked, bool isNew)
    {
        (titleText.Text, details.Text, RestaurantName.Text) = (title, text, restaurant.Name);
        resPreview.Sprite = isLocked ? restaurant.LockedTruck : restaurant.Truck;
        Padlock.Active = isLocked;
        Fanfare.Active = isNew;
        // The announcement has no close button, which leaves the main button as the way on.
        KeyBar.Active = closeBtnObject.Active = !isNew;
    }
}
