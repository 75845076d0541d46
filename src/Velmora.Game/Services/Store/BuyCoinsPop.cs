namespace Velmora.Game.Services;

/// <summary>Says what the player is short of, and leads to that tab of the store.</summary>
public sealed class BuyCoinsPop : PopupBehaviour
{
    private static readonly (string Lack, string Advice, string Picture)[] Kinds =
    [
        ("You Don't have Enough Coins.", "Buy Coins Now!", "rewards/coins-pile"),
        ("You Don't have Enough Gems.", "Buy Gems Now!", "rewards/gems-pile"),
        ("You Don't have Enough Boosters", "Buy Boosters Now!", "rewards/booster-surprise"),
    ];

    private StoreTab openedPopup;
    private float? stoppedTimeScale;

    public required Label discpTxt { get; init; }
    public required Label discpTxt2 { get; init; }
    public required Image Picture { get; init; }

    public static void Show(StoreTab lacking) =>
        PopupReferences.instance.NotEnoughPopup.Open<BuyCoinsPop>().SetThisPopup(lacking);

    /// <summary>Boosters run out in the middle of a level, so that kind stops the game.</summary>
    public void SetThisPopup(StoreTab kind)
    {
        openedPopup = kind;
        (discpTxt.Text, discpTxt2.Text, Picture.Sprite) = Kinds[(int)kind];
        if (kind != StoreTab.Boosters || Time.Scale == 0)
            return;
        stoppedTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void OpenStore()
    {
        StoreManager.Open(openedPopup);
        Close();
    }

    public void Close()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }

    protected override void OnDestroyed()
    {
        if (stoppedTimeScale is { } scale && Time.Scale == 0)
            Time.Scale = scale;
    }
}
