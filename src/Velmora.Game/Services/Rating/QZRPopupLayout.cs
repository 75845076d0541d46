namespace Velmora.Game.Services;

public static class QZRPopupLayout
{
    public static QZRPopup Build() => new Popup("RateUs") { Active = false }.Attach(new QZRPopup()); // TODO
}
