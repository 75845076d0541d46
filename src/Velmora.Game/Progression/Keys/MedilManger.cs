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
        int global = Restaurants.InUnlockOrder[ResSceneControler.resIndex].LevelsBefore + level;
        Is_newLevel = global >= Saved.GetInt(SharedPreferences.HighestLevelUnlocked);
        RePlayMedelLevel = !Is_newLevel && !LevelState.HasKey(global);
    }

    protected override void OnCreated() => instace = this;

    /// <summary>The very first level starts without the level start popup, which classifies all others.</summary>
    protected override void OnStart()
    {
        if (!Saved.GetFlag(SharedPreferences.FirstTimePlay, fallback: true))
            return;
        Saved.SetFlag(SharedPreferences.FirstTimePlay, false);
        checkIfCurrentLevelIsPlayedAndNoMedil(0);
    }
}
