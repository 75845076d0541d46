/*
 * Shows a saved picture, with its path, in a popup of its own on the system layer. Each call
 * builds a new sheet and adds it to the scene root, and the Done button closes it.
 */
namespace Velmora.Game.Services;

/// <summary>The built-in way to share: a sheet that shows the picture and where it was saved.</summary>
public sealed class ShareSheet : IShareService
{
    public void Share(string title, string file)
    {
        var sheet = new Notice();
        var photo = new Photo { Size = new(640, 360) };
        // A null result from reading becomes an empty array, so Show gets no null.
        photo.Show(App.Files.ReadBytes(file) ?? []);
        new Panel(new(860, 640), title)
        {
            Children =
            {
                new Box(Color.White)
                {
                    // With the photo at 640 by 360, the white frame measures 664 by 384.
                    Size = photo.Size + new Vector2(24),
                    CornerRadius = 10,
                    Y = -42,
                    Rotation = -1.5f,
                    Children = { photo },
                },
                new Label("Your picture is saved, ready to share:", TextStyles.Plain(28)) { Y = 182 },
                new Label(App.Files.PathOf(file), TextStyles.Sentence(22)) { Y = 218, MaxWidth = 760 },
                new Footer(Footer.Main("Done", sheet.ClosePopup)),
            },
        }.InPopup("ShareSheet", sheet, Layers.System);
        App.Scenes.Root.Add(sheet.Popup);
    }
}
