namespace Velmora.Game.Progression;

// The chosen level. It outlives the map, and travels to the level and back.
public sealed partial class NewLevelPopup
{
    /// <summary>The chosen level's index in its restaurant; from the ring's opening until a choice, <see cref="hUL"/>.</summary>
    public static int levelNum { get; set; }

    /// <summary>The chosen level's index in its restaurant.</summary>
    public static int resLevel { get; set; }

    /// <summary>The highest unlocked level, as read when the ring opened or as left by the last win.</summary>
    public static int hUL { get; set; }
}
