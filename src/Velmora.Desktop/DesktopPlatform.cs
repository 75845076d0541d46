using SDL;
using Velmora.Game;
using static SDL.SDL3;

namespace Velmora.Desktop;

internal sealed unsafe class DesktopPlatform : IPlatform
{
    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void ShowMessage(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            VelmoraGame.Title,
            message.Replace(". ", ".\n"),
            null
        );
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
