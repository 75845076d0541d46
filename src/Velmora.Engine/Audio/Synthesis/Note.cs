namespace Velmora.Engine.Audio.Synthesis;

/// <summary>What a recipe is asked to play. A layer with a pitch or length of its own keeps it.</summary>
internal readonly record struct Note(float Hertz, float Seconds, Speaker? Speaker = null);
