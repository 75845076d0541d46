namespace Velmora.Game.Level;

/// <summary>The coins that a customer leaves. They lie for a moment, and fly to the top bar where coins are the target.</summary>
public sealed class CollectCoins : Component
{
    private const float LyingSeconds = 1;

    private static readonly Flight ToTopBar = Flight.Coins with
    {
        IconSize = 40,
        Spread = 44,
        Layer = Layers.Hud + 1,
        RealTime = false,
    };

    /// <summary>The seat, from 1.</summary>
    public required int coinsID { get; init; }

    /// <summary>The pile.</summary>
    public required SceneObject CoinD { get; init; }

    protected override void OnEnabled()
    {
        Saved.SetFlag(SharedPreferences.isCoinsCollected[coinsID - 1], true);
        Run(CoinAnimate());
    }

    private IEnumerable<Wait> CoinAnimate()
    {
        Owner.PlaySfx(SoundId.CoinCollect);
        CoinD.Scale = Vector2.Zero;
        CoinD.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(LyingSeconds);
        if (MainTarget.Is(TargetNames.Coins))
            ToTopBar.Send(Owner.StageCentre, TopBar.Instance.m_TargetIcon);
        yield return Wait.For(CoinD.ScaleTo(0, 0.15f).Eased(Ease.In));
        Owner.Active = false;
    }
}
