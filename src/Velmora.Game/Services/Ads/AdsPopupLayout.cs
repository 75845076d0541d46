namespace Velmora.Game.Services;

public static class AdsPopupLayout
{
    public static AdsPopup Build() => new Popup("RemoveAds") { Active = false }.Attach(new AdsPopup()); // TODO
}
