namespace Velmora.Game.Level;

public sealed class BoosterControllForGamePlay : Component
{
    public static BoosterControllForGamePlay? instance { get; private set; }

    public Button sbooster1 { get; init; } = null!;
    public Button sbooster2 { get; init; } = null!;

    protected override void OnCreated() => instance = this;
}
