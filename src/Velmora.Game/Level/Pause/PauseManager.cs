namespace Velmora.Game.Level;

public sealed class PauseManager : Component
{
    public static PauseManager? Instance { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The pause popup's booster panel.</summary>
    public Progression.BoostersControl BC { get; init; } = null!;

    public void PauseGame()
    {
        // TODO
    }

    public void PauseGameForTutorial()
    {
        // TODO
    }

    protected override void OnCreated() => Instance = this;
}
