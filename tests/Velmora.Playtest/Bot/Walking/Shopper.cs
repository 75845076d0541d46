using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>Buys what the upgrade window recommends as soon as its coins cover the price, and never spends a gem.</summary>
public sealed class Shopper
{
    /// <summary>While false, the bot gets only the upgrades that a lesson forces on it.</summary>
    public bool Buys { get; set; } = true;

    /// <summary>What it would buy now for the chosen restaurant.</summary>
    public UpgradeItem? Wish =>
        Buys
        && UpgradeAdvice.Recommended(ResSceneControler.Chosen) is { CanUpgrade: true } item
        && !UpgradeBill.For(item).IsToppedUp
            ? item
            : null;
}
