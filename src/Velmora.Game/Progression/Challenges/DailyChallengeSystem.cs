namespace Velmora.Game.Progression;

public sealed class DailyChallengeSystem : Component
{
    public readonly record struct Challenges(
        int PrefId,
        string ChalTitle,
        string ChalDiscp,
        int AmountNeeded,
        int TimeLimit
    );

    public static DailyChallengeSystem instance { get; private set; } = null!;

    public int chalDay { get; private set; }
    public DateTime curChalEndDate { get; private set; }
    public bool challengesAwailable { get; private set; }
    public IReadOnlyList<Challenges> activeChal { get; private set; } = [];

    /// <summary>Starts the rotation, or moves it on. It runs as this service's own routine, one at a time.</summary>
    public void Init() { } // TODO

    public int GetProgressAmount(int value, bool set) => 0; // TODO

    public void AddUnlimitedLife(double hours) { } // TODO

    protected override void OnCreated() => instance = this;
}
