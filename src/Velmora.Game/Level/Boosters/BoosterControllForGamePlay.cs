using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>The bar of the two boosters that are used in the middle of a level: candy and cupcake.</summary>
public sealed class BoosterControllForGamePlay : Component
{
    public const string CandyButton = "sB1";
    public const string CupCakeButton = "sB2";

    /// <summary>The bar of the running level; null in every other scene.</summary>
    public static BoosterControllForGamePlay? instance { get; private set; }

    /// <summary>The candy's button.</summary>
    public required Button sbooster1 { get; init; }

    /// <summary>The cupcake's button.</summary>
    public required Button sbooster2 { get; init; }

    public void SelectBooster(string b_Name)
    {
        Owner.PlayClick();
        if (b_Name == CandyButton && TryBegin(Booster.Candy, sbooster1))
            MainGameController.Instance.FreezeCustomerPatience();
        else if (b_Name == CupCakeButton && TryBegin(Booster.CupCake, sbooster2))
            MainGameController.Instance.FillCustomerPatience();
    }

    protected override void OnCreated()
    {
        instance = this;
        sbooster1.Active = NewLevelPopup.hUL >= GameData.CandyBoosterUnlockLevel;
        sbooster2.Active = NewLevelPopup.hUL >= GameData.CCBoosterUnlockLevel;
    }

    protected override void OnUpdate()
    {
        ShowReadiness(Booster.Candy, sbooster1);
        ShowReadiness(Booster.CupCake, sbooster2);
    }

    protected override void OnDestroyed() => instance = null;

    /// <summary>The level takes the booster from the stock, and clears its flag when the effect is over.</summary>
    private static bool TryBegin(Booster booster, Button button)
    {
        if (booster.Stock < 1 || booster.IsSelected || MainGameController.gameIsFinished)
            return false;
        booster.SetSelected(true);
        BoosterUse.Report(booster);
        button.PunchScale(0.4f, 0.5f);
        return true;
    }

    private static void ShowReadiness(Booster booster, Button button)
    {
        button.Interactable = !booster.IsSelected;
        button.Alpha = button.Interactable ? 1 : 0.55f;
    }
}
