using static SDL.SDL3;

namespace Velmora.Desktop;

/// <param name="isQuitting">Whether a quit has been asked for, which ends a message that waits for the player.</param>
internal sealed class DesktopPlatform(Func<bool> isQuitting) : IPlatform
{
    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void ShowMessage(string message)
    {
        Console.Error.WriteLine(message);
        MessageCopy.Show(message, isQuitting);
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
