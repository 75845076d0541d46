namespace Velmora.Game.Progression;

/// <summary>The popup that describes a booster.</summary>
public static class BoostersInfoLayout
{
    public static Popup Build() => new("BoostersInfoPopup") { Components = { new BoostersInfoScript() } }; // TODO
}
