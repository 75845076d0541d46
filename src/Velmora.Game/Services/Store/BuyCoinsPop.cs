namespace Velmora.Game.Services;

/// <summary>Says what the player is short of, and leads to that tab of the store.</summary>
public sealed class BuyCoinsPop : PopupBehaviour
{
    private static readonly (string discription, string discription2, string Picture)[] Kinds =
    [
        ("You Don't have Enough Coins.", "Buy Coins Now!", "rewards/coins-pile"),
        ("You Don't have Enough Gems.", "Buy Gems Now!", "rewards/gems-pile"),
        ("You Don't have Enough Boosters", "Buy Boosters Now!", "rewards/booster-surprise"),
    ];

    private readonly HoldsGameTime hold = new() { Enabled = false };
    private StoreTab openedPopup;

    public required Label discpTxt { get; init; }
    public required Label discpTxt2 { get; init; }
    public required Image Picture { get; init; }

    /// <summary>Whether the prompt belongs to its scene, so that closing only hides it.</summary>
    public bool isLS { get; set; }

    public static void Show(StoreTab lacking) =>
        PopupReferences.instance.NotEnoughPopup.Open<BuyCoinsPop>().SetThisPopup(lacking);

    /// <summary>Boosters run out in the middle of a level, so that kind stops the game.</summary>
    public void SetThisPopup(StoreTab kind)
    {
        openedPopup = kind;
        (discpTxt.Text, discpTxt2.Text, Picture.Sprite) = Kinds[(int)kind];
        hold.Enabled = kind == StoreTab.Boosters;
    }

    public void OpenStore()
    {
        StoreManager.Open(openedPopup);
        Close();
    }

    public void Close()
    {
        Owner.PlayClick();
        if (isLS)
            CloseAndHide();
        else
            CloseAndDestroy();
    }

    protected override void OnCreated() => Owner.Attach(hold);
}
