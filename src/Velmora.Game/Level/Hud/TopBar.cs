namespace Velmora.Game.Level;

/// <summary>The level's head-up bar: customers left, progress towards the stars, bans, clock and pause.</summary>
public sealed class TopBar : Component
{
    public static TopBar Instance { get; private set; } = null!;

    /// <summary>The main target's icon, to which coins, likes and dishes fly.</summary>
    public required Image m_TargetIcon { get; init; }

    protected override void OnCreated() => Instance = this;
}
