namespace Velmora.Game.Level;

/// <summary>The panel that lists the level's targets while the first customer is on the way.</summary>
public sealed class MainGameTarget : Component
{
    private const float ReadingSeconds = 1.7f;
    private const float PopSeconds = 0.3f;

    /// <summary>Adds the row of a target, with its amount unless it is a ban.</summary>
    public required Action<string, int?> AddRow { get; init; }

    protected override void OnStart()
    {
        SetTarget();
        Owner.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        After(Wait.Seconds(ReadingSeconds), () => Owner.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(Owner.Destroy));
    }

    // A lesson needs the player's eyes for itself.
    protected override void OnUpdate() => Owner.Active = !MainGameController.Instance.IsTeaching;

    private void SetTarget()
    {
        Add(TargetNames.Coins, TargetHandler.coins);
        Add(TargetNames.Likes, MainTarget.Is(TargetNames.Likes) ? TargetHandler.likes : TargetHandler.None);
        Add(TargetNames.Dishes, TargetHandler.dishes);
        Add(TargetNames.Time, TargetHandler.time);
        foreach (string ban in TargetHandler.Bans())
            AddRow(ban, null);

        void Add(string target, int amount)
        {
            if (amount != TargetHandler.None)
                AddRow(target, amount);
        }
    }
}
