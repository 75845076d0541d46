namespace Velmora.Game.Progression;

/// <summary>Tells whether the chosen level is a new one, or an old one that is played again for its key.</summary>
public sealed class MedilManger : Component
{
    public static MedilManger instace { get; private set; } = null!;

    /// <summary>The level lies below the highest unlocked one and its key is missing.</summary>
    public bool RePlayMedelLevel { get; set; }
    public bool Is_newLevel { get; private set; }

    /// <summary>Classifies a level of the selected restaurant by its index there.</summary>
    public void checkIfCurrentLevelIsPlayedAndNoMedil(int level)
    {
        // TODO
    }

    protected override void OnCreated() => instace = this;
}
