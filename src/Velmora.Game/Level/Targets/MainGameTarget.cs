namespace Velmora.Game.Level;

/// <summary>The panel that lists the level's targets while the first customer is on the way.</summary>
public sealed class MainGameTarget : Component
{
    private const float ReadingSeconds = 1.7f;
    private const float PopSeconds = 0.3f;

    /// <summary>Adds a row of a name, with an icon and, unless it is a ban, an amount.</summary>
    public required Action<string, Sprite, int?> AddRow { get; init; }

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
        Add("Coins", "icons/coin", TargetHandler.coins);
        Add("Likes", "icons/like", MainTarget.Is(TargetNames.Likes) ? TargetHandler.likes : TargetHandler.None);
        Add("Dishes", "icons/dish", TargetHandler.dishes);
        Add("Time", "icons/clock", TargetHandler.time);
        foreach (var (name, icon) in TargetHandler.Bans())
            AddRow(name, icon, null);

        void Add(string name, Sprite icon, int amount)
        {
            if (amount != TargetHandler.None)
                AddRow(name, icon, amount);
        }
    }
}
