/*
 * Builds the second-chance popup around one OfferView, which holds the texts, is handed to the
 * rules and then mounts them as "SaveMessage".
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class SaveMeMessagePopupLayout
{
    /// <summary>Hidden until the level shows it.</summary>
    public static Popup Build()
    {
        var view = new OfferView(
            "Oh No!",
            "Take a second chance and play on!",
            Booster.SecondChance,
            "Save Me",
            "Watch"
        );
        return view.Mount("SaveMessage", new SaveMeMessagePopup { View = view });
    }
}
