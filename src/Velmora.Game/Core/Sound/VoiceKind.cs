namespace Velmora.Game.Core;

/// <summary>Who is speaking; each is a speaker of <c>assets/audio/voices.txt</c>.</summary>
public enum VoiceKind
{
    Man,
    Woman,
    Boy,
    Girl,
}
