namespace Velmora.Game.Core;

/// <summary>The popups that scenes share. Open one with <c>PopupReferences.instance.Store.Open()</c>.</summary>
public sealed class PopupReferences : Component
{
    public static PopupReferences instance { get; private set; } = null!;

    /// <summary>What a booster does, from the store.</summary>
    public PopupTemplate BoostersInfoPopup { get; } = new(Progression.BoostersInfoLayout.Build);

    /// <summary>The map's congratulations.</summary>
    public PopupTemplate CongratsPopup { get; } = new(Progression.GameEndPopupLayout.Build);

    /// <summary>The offer to double a video's reward.</summary>
    public PopupTemplate DoubleRewardPopup { get; } = new(Progression.DoubleRewardLayout.Build);

    /// <summary>What an item of the lives store does.</summary>
    public PopupTemplate InfoPopup { get; } = new(Progression.LifeTimeShopLayout.BuildInfo);

    /// <summary>The kitchen and product upgrades.</summary>
    public PopupTemplate KitchenUpgradesPopup { get; } = new(Progression.KitchenUpgradeLayout.Build);

    /// <summary>A level's targets and its start button.</summary>
    public PopupTemplate LevelDescPopup { get; } = new(Progression.SelectLevelPopupLayout.Build);

    /// <summary>The congratulations on lives that were bought.</summary>
    public PopupTemplate LifeCongImg { get; } = new(Progression.NoLifePopupLayout.Congratulation);

    /// <summary>The loading screen; see <see cref="LoadingScript.SwitchTo"/>.</summary>
    public PopupTemplate Loading { get; } = new(LoadingLayout.Overlay);

    /// <summary>The offer of lives when none is left.</summary>
    public PopupTemplate NoLifePopup { get; } = new(Progression.NoLifePopupLayout.Build);

    /// <summary>Too few coins, gems or boosters.</summary>
    public PopupTemplate NotEnoughPopup { get; } = new(Services.BuyCoinsPopLayout.Build);

    /// <summary>The offer to remove the ads.</summary>
    public PopupTemplate RemoveAdsPopup { get; } = new(Services.AdsPopupLayout.Build);

    /// <summary>The request for a rating.</summary>
    public PopupTemplate RateUsPopup { get; } = new(Services.QZRPopupLayout.Build);

    /// <summary>The store.</summary>
    public PopupTemplate Store { get; } = new(Services.StoreLayout.Build);

    protected override void OnCreated() => instance = this;
}
