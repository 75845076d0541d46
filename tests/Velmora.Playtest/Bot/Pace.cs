namespace Velmora.Playtest;

/// <summary>How quick a player the bot is.</summary>
/// <param name="ReactionSeconds">How long something must have been on screen, unchanged, before the bot acts on it.</param>
public sealed record Pace(float TapsPerSecond = 2, float ReactionSeconds = 0.4f);
