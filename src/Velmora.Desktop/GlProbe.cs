using System.Diagnostics;
using System.Reflection;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Asks a short-lived copy of the program what draws for GL. A rasteriser in software, once started, keeps tens of
/// megabytes and a dozen threads in its process for good, which the game then need not carry when it draws in memory.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>Set for the copy, which then only answers.</summary>
    private const string Question = "VELMORA_GL_PROBE";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static bool IsAsked => Environment.GetEnvironmentVariable(Question) == "1";

    /// <summary>The renderer as the driver names it; null where GL does not start.</summary>
    public static string? Ask()
    {
        var copy = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(copy.FileName) == "dotnet")
            copy.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        copy.Environment[Question] = "1";
        try
        {
            using var running = Process.Start(copy)!;
            var answer = running.StandardOutput.ReadToEndAsync();
            if (!running.WaitForExit(Patience))
            {
                running.Kill();
                return null;
            }
            return running.ExitCode == 0 && answer.Result.Trim() is { Length: > 0 } name ? name : null;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>In the copy: prints the renderer's name, or fails where GL does not start.</summary>
    public static int Answer()
    {
        try
        {
            GameWindow.StartVideo(title: "");
        }
        catch (NoDisplayException)
        {
            return 1;
        }
        GlSurface.RequestAttributes();
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null || SDL_GL_CreateContext(window) is null)
            return 1;
        Console.WriteLine(GlSurface.ReadRendererName());
        return 0;
    }
}
