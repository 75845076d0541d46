using Velmora.Engine.Audio;
using Velmora.Engine.Audio.Synthesis;

namespace Velmora.Game.Core;

/// <summary>A sound table, as written in <c>assets/audio/tables</c>.</summary>
public sealed record SoundsData(IReadOnlyList<SoundsInfo> AllSounds)
{
    public static SoundsData Load(string table, ClipLibrary clips) =>
        new([.. clips.Script($"tables/{table}").Select(line => ReadRow(line, clips))]);

    /// <summary>The first row with an id, if there is one.</summary>
    public SoundsInfo? Find(SoundId name) => AllSounds.FirstOrDefault(row => row.sName == name);

    private static SoundsInfo ReadRow(ScriptLine line, ClipLibrary clips) =>
        Enum.TryParse(line.Keyword, out SoundId name)
            ? new SoundsInfo(name, clips.Clip(line.RequiredText("clip")), line.Has("loop"), line.Number("volume"))
            : throw line.Error($"'{line.Keyword}' is not a sound");
}
