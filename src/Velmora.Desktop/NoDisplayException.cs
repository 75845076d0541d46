/*
 * Carries the reason to Program, which prints it and returns 1.
 */
namespace Velmora.Desktop;

internal sealed class NoDisplayException(string? reason)
    : Exception($"{Game.VelmoraGame.Title} needs a display and cannot open its window: {reason}");
