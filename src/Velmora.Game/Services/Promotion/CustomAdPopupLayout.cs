/*
 * Builds the cross-promotion popup from one game's entry and picture bytes, which the downloader
 * has already checked can be decoded; CustomAdPopup handles the store link.
 */
namespace Velmora.Game.Services;

public static class CustomAdPopupLayout
{
    public static CustomAdPopup Build(CustomAdInfo info, byte[] picture)
    {
        var popup = new CustomAdPopup(info.adStoreLink);
        var photo = new Photo { Size = new(860, 440), Y = 4 };
        photo.Show(picture);
        return new Panel(new(960, 620), "More Games", popup.ClosePopup)
        {
            Children = { photo, new Footer(Footer.Main("Get it", popup.LinkBtnPressed)) },
        }.InPopup("CustomAdPopup", popup);
    }
}
