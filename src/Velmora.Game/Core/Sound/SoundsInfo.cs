using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>One row of a sound table.</summary>
/// <param name="voulme">The base volume, from 0 to 1.</param>
public sealed record SoundsInfo(SoundsNames.Sound sName, AudioClip clip, bool loop, float voulme);
