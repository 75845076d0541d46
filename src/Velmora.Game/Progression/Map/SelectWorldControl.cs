namespace Velmora.Game.Progression;

/// <summary>One restaurant's truck on the map.</summary>
public sealed class SelectWorldControl : Component
{
    public void OpenResOnReturn()
    {
        // TODO
    }

    public void NativeRate()
    {
        // TODO
    }
}
