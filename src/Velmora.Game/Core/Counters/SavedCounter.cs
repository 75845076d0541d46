namespace Velmora.Game.Core;

/// <summary>Keeps its label, or the label of its <see cref="CounterPill"/>, on a saved number.</summary>
public abstract class SavedCounter : Component
{
    /// <summary>Null leaves the label as it is.</summary>
    protected abstract string? Key { get; }

    protected override void OnEnabled() => SetCount();

    protected override void OnUpdate() => SetCount();

    private void SetCount()
    {
        if (Key is { } key)
            (Owner is CounterPill pill ? pill.Label : (Label)Owner).ShowNumber(Saved.GetInt(key));
    }
}

public sealed class CoinsCounter : SavedCounter
{
    protected override string Key => SharedPreferences.coinsCount;
}

public sealed class GemsCounter : SavedCounter
{
    protected override string Key => SharedPreferences.diamondsCount;
}
