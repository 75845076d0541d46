/*
 * Builds the hidden popup that offers more time, quoting the constants that MoreTimePopup.Grant
 * adds to the timer: 30 seconds, or 10 for a video.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class MoreTimePopupLayout
{
    /// <summary>Hidden until the level shows it.</summary>
    public static Popup Build()
    {
        var view = new OfferView(
            "Out of Time!",
            "Add more time and finish your target!",
            Booster.MoreTime,
            $"+{MoreTimePopup.FullSeconds} sec",
            $"+{MoreTimePopup.VideoSeconds} sec"
        );
        view.ShowTrouble("icons/clock", "The clock has run down");
        return view.Mount("AddTime-Popup", new MoreTimePopup { View = view });
    }
}
