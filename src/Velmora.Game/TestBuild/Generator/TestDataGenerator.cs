/*
 * Takes the panel's choices and runs the game's own DataAutoGeneration on them. The dropdown
 * handlers keep restaurant, mode and second target in fields, while numbers are read from the
 * input fields when they are needed. GetMyDataBtnPressed checks everything, swaps in a scratch
 * save, writes the choices where the generator reads them, generates and fills the report. The
 * scratch save must be in place before the first write and last until the report has been read.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.TestBuild;

/// <summary>Runs the level generator on a developer's choices, without touching the save.</summary>
public sealed class TestDataGenerator : Component
{
    /// <summary>The order codes whose unlocking the panel shows, for the bakery and for all other restaurants.</summary>
    public static readonly IReadOnlyList<(string Name, string? Bakery, string Other)> Unlockables =
    [
        ("Appetizer", "CD3", "A"),
        ("Side order", "S", "S"),
        ("Topping 1", "CD1D2", "MD1"),
        ("Topping 2", null, "MD2"),
        ("Topping 3", "CD3D4", "AD1"),
    ];

    /// <summary>
    /// In the order of the difficulty dropdown's entries after its prompt.
    /// </summary>
    private static readonly string[] Modes = ["e", "m", "h"];

    private Restaurant? restaurant;
    private string? mode;
    /// <summary>
    /// The target besides coins, or null when coins are the only one.
    /// </summary>
    private string? secondTarget;

    public required InputField levelNumberField { get; init; }
    public required InputField coinNeededField { get; init; }

    /// <summary>The number of upgrades of each <see cref="DishKind"/>'s cookware.</summary>
    public required IReadOnlyList<InputField> kitchenUpgrades { get; init; }
    public required IReadOnlyList<InputField> productUpgrades { get; init; }

    /// <summary>One for each of the <see cref="Unlockables"/>.</summary>
    public required IReadOnlyList<Toggle> UnlockToggles { get; init; }
    public required GenerationReport Report { get; init; }

    public void SelectRestaurant(Dropdown choice)
    {
        // The prompt has value 0 and so index -1, for which ElementAtOrDefault gives null: no
        // restaurant is chosen. The ticks are then worked out again, as they depend on the
        // restaurant too.
        restaurant = Restaurants.InUnlockOrder.ElementAtOrDefault(choice.Value - 1);
        SelectCurrentLevel(levelNumberField);
    }

    /// <summary>Shows what the level has unlocked.</summary>
    public void SelectCurrentLevel(InputField field)
    {
        var unlocked = restaurant is null ? [] : ItemUnlock.AllOf(restaurant.Number);
        foreach (var (toggle, item) in UnlockToggles.Zip(Unlockables))
        {
            string? code = restaurant == Restaurants.Bakery ? item.Bakery : item.Other;
            // An item counts only from the level after the one it is listed under: with Level 5 it
            // is ticked from 6 on. An empty field has a null number, which makes the comparison
            // false and clears the ticks.
            toggle.IsOn = unlocked.Any(each => each.Code == code && each.Level < field.Number);
        }
    }

    public void SelectDifficultyMode(Dropdown choice) => mode = Modes.ElementAtOrDefault(choice.Value - 1);

    public void SelectMainTarget(Dropdown choice) =>
        secondTarget = choice.Value switch
        {
            2 => TargetNames.Dishes,
            3 => TargetNames.Likes,
            _ => null,
        };

    public void GetMyDataBtnPressed()
    {
        Owner.PlayClick();
        // CheckFields comes first so that bad fields are marked even when no restaurant or mode is
        // chosen.
        if (!CheckFields() || restaurant is null || mode is null)
            return;

        using var scratch = new ScratchSave();
        var generator = DataAutoGeneration.instance;
        generator.SelectRestaurant(restaurant.Number);
        // The field counts levels from 1 and resLevel from 0, so level 1 becomes 0.
        NewLevelPopup.resLevel = levelNumberField.Number!.Value - 1;
        GameData.TargetType = secondTarget is null ? [TargetNames.Coins] : [TargetNames.Coins, secondTarget];
        (GameData.coins, GameData.mode, GameData.UC) = (coinNeededField.Number!.Value, mode, 0);
        // Both upgrades must be stored before the generator runs. The report is also filled before
        // the scratch save is disposed of, so values read from the save still come from the copy.
        SetKitchenUpgrade(restaurant.Number);
        SetProductUpgrade(restaurant.Number);
        generator.GetDataBtnPressed();
        Report.SetDisplayedUi(generator);
    }

    /// <summary>Marks every field that holds no usable number, and tells whether all are sound.</summary>
    private bool CheckFields()
    {
        InputField[] fields = [levelNumberField, coinNeededField, .. kitchenUpgrades, .. productUpgrades];
        foreach (var field in fields)
            field.IsMarked = field.Number is null;
        // Comparisons with null are false, so an empty field keeps the mark set above, and without
        // a restaurant there is no upper limit.
        levelNumberField.IsMarked |= levelNumberField.Number < 1 || levelNumberField.Number > restaurant?.LevelCount;
        return !fields.Any(field => field.IsMarked);
    }

    /// <summary>
    /// Turns any number other than 1 or 2 into no upgrades, which keeps the index into
    /// riseByUpgrades within its three entries.
    /// </summary>
    private static int UpgradesIn(InputField field) => field.Number is (1 or 2) and int count ? count : 0;

    private void SetKitchenUpgrade(int res)
    {
        // Ordered like DishKind, since one index serves this array, the fields and
        // CookingTimeUpgrade.
        string[] cookware =
        [
            SharedPreferences.mainIngredientsMaxCounts[res][2],
            SharedPreferences.mainIngredientsMaxCounts[res][3],
            SharedPreferences.drinksMaxCounts[res][0],
            SharedPreferences.NewSideOrderMaxCounts[res][0],
        ];
        for (int i = 0; i < cookware.Length; i++)
        {
            // The bakery's second dish has no cookware of its own.
            bool exists = res != Restaurants.Bakery.Number || i != (int)DishKind.Appetizer;
            int upgrades = exists ? UpgradesIn(kitchenUpgrades[i]) : 0;
            Saved.SetFloat(SharedPreferences.CookingTimeUpgrade[res][i], upgrades * GameData.CookingTimeDecrease);
            Saved.SetInt(cookware[i], UpgradeItem.FirstLevel + upgrades);
        }
    }

    private void SetProductUpgrade(int res)
    {
        string[] rises = SharedPreferences.ProductUpgradePrices[res];
        // Clears the copied rises before prices are loaded, so that the new ones are worked out
        // without them.
        Array.ForEach(rises, key => Saved.SetInt(key, 0));
        GameData.GetProductPrice(res);
        for (int i = 0; i < rises.Length; i++)
        {
            int upgrades = UpgradesIn(productUpgrades[i]);
            int price = ((DishKind)i).Price();
            int first = price * GameData.PP1stIncrement / 100;
            // The second rise is taken from the already raised price, in whole numbers. With a
            // price of 50 and increments of 10 and 20 percent, the entries are 0, 5 and 55 * 20 /
            // 100 = 11.
            int[] riseByUpgrades = [0, first, (price + first) * GameData.PP2ndIncrement / 100];
            Saved.SetInt(rises[i], riseByUpgrades[upgrades]);
            Saved.SetInt(SharedPreferences.ProductUpgradeLevel[res][i], upgrades + 1);
        }
    }
}
