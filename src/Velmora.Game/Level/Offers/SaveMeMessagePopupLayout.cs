using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class SaveMeMessagePopupLayout
{
    /// <summary>Hidden until the level shows it.</summary>
    public static Popup Build()
    {
        var booster = Booster.SecondChance;
        var view = new OfferView("Oh No!", booster.Icon, "", booster, "Save Me", "Save Me");
        return view.Mount("SaveMessage", new SaveMeMessagePopup { View = view });
    }
}
