/*
 * Keeps the game's requests to the platform in memory, in call order, so that nothing is really
 * opened or shown.
 */
namespace Velmora.Playtest;

public sealed class RecordingPlatform : IPlatform
{
    public List<Uri> OpenedLinks { get; } = [];
    public List<string> Messages { get; } = [];
    public bool IsScreenKeptAwake { get; private set; }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void ShowMessage(string message) => Messages.Add(message);

    public void KeepScreenAwake() => IsScreenKeptAwake = true;
}
