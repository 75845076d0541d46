namespace Velmora.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    void OpenLink(Uri address);

    /// <summary>Tells the player something that must be seen whatever the game is showing.</summary>
    void ShowMessage(string message);

    void KeepScreenAwake();
}
