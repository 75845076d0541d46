using System.Diagnostics;
using System.Reflection;
using SDL;
using Velmora.Game;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Shows a message box in a short-lived copy of the program. A box shown in the game's own process holds its thread
/// in a native call until the player closes it, where no quit signal can reach the game; shown by a copy, it lets the
/// game wait, watch for a quit, and end the box with it at once.
/// </summary>
internal static unsafe class MessageCopy
{
    /// <summary>Set for the copy, to the message that it only shows.</summary>
    private const string Question = "VELMORA_MESSAGE";

    /// <summary>How often the game looks for a quit while the box shows: well within the second a quit may take.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    public static bool IsAsked => Environment.GetEnvironmentVariable(Question) is not null;

    /// <summary>Returns once the player has closed the box, or at once when a quit is asked for.</summary>
    public static void Show(string message, Func<bool> isQuitting)
    {
        var copy = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true };
        if (Path.GetFileNameWithoutExtension(copy.FileName) == "dotnet")
            copy.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        copy.Environment[Question] = message;
        try
        {
            using var running = Process.Start(copy)!;
            while (!running.WaitForExit(Glance))
            {
                if (!isQuitting())
                    continue;
                running.Kill();
                return;
            }
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            ShowHere(message);
        }
    }

    /// <summary>In the copy: shows the message until the player closes it, or until the game that asked ends.</summary>
    public static int Answer()
    {
        // The game holds the other end of the copy's input, so that its end, however it comes, ends the box too.
        var orphaned = new Thread(() =>
        {
            Console.In.ReadToEnd();
            Process.GetCurrentProcess().Kill();
        })
        {
            IsBackground = true,
        };
        orphaned.Start();
        if (ShowHere(Environment.GetEnvironmentVariable(Question)!))
            return 0;
        Console.Error.WriteLine($"The message could not be shown: {SDL_GetError()}");
        return 1;
    }

    private static bool ShowHere(string message) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            VelmoraGame.Title,
            message.Replace(". ", ".\n"),
            null
        );
}
