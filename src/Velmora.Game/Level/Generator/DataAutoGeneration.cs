namespace Velmora.Game.Level;

/// <summary>The level generator: turns a level's targets into its orders, pace, length and star thresholds.</summary>
public sealed class DataAutoGeneration : Component
{
    public enum SelectionMode
    {
        selectMode,
        easy,
        medium,
        hard,
    }

    public static DataAutoGeneration instance { get; private set; } = null!;
    public static SelectionMode selectedMode { get; private set; }

    /// <summary>The restaurant for which the next level is generated.</summary>
    public int resNumber { get; set; }

    /// <summary>Seconds between two customers.</summary>
    public float customerDelay { get; private set; }

    /// <summary>Generates the chosen level, whose target text must have been read, and loads its targets.</summary>
    public void GetDataBtnPressed()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
