namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A throat: its resting pitch, how far its resonances lie above a man's, and how airy it is.</summary>
internal sealed record Speaker(float Hertz, float FormantScale, float Breath)
{
    public static Speaker Parse(ScriptLine line) =>
        new(line.Number("hz"), line.Number("formants"), line.Number("breath"));
}
