/*
 * Builds the scene tree of the level start popup and connects it to a SelectLevelPopup. The
 * controls are made first because the panel and the behaviour both refer to them. The behaviour
 * comes last, as it also takes its title label from the finished panel.
 */
namespace Velmora.Game.Progression;

public static class SelectLevelPopupLayout
{
    private const float FactsY = -186;
    private const float CardsY = -48;

    /// <summary>
    /// With centres at -190 and 190, two cards of this width leave a gap of 380 - 364 = 16.
    /// </summary>
    private static readonly Vector2 CardSize = new(364, 168);

    /// <summary>The level start popup, hidden. Each time it is shown it prepares the chosen level.</summary>
    public static SelectLevelPopup Build()
    {
        // Null until the end of Build. The buttons' lambdas capture the variable, not its value,
        // so a later click finds the behaviour. Passing behaviour.OnUpgradeBtn without a lambda
        // would read the null at once and throw.
        SelectLevelPopup behaviour = null!;
        var time = new CounterPill("Time", "icons/clock", 168, 52) { Position = new(-232, FactsY) };
        var mode = new Plaque("", 210, 48, teal: true) { Y = FactsY };
        var customers = new CounterPill("Customers", "icons/customer", 168, 52) { Position = new(236, FactsY) };
        var targets = new TargetsCard(CardSize) { Position = new(-190, CardsY) };
        var rewards = new MedalDishes(CardSize) { Position = new(190, CardsY) };
        var boosters = BoostersControlLayout.Build();
        boosters.Y = 9;
        var upgrade = new PillButton(
            "Upgrade",
            Pill.Orange,
            new(280, 94),
            () => behaviour.OnUpgradeBtn(),
            "icons/upgrade"
        );
        // A child of the upgrade button, so its Y counts from that button and it moves along with
        // it.
        var hint = upgrade.Add(new Plaque("Time to upgrade!", 196, 34, teal: true) { Y = -50 });
        var start = new PillButton("Start", Pill.Green, new(350, 116), () => behaviour.ConfirmStartButtonPressed());
        // The title is empty here because the behaviour writes the level's number into the ribbon
        // whenever it is enabled.
        var panel = new Panel(new(846, 648), "", () => behaviour.OnCloseBtn(), awning: true)
        {
            Y = 3,
            Children =
            {
                time,
                mode,
                customers,
                targets,
                rewards,
                new Card(new(744, 168), "Boosters") { Y = 149, Children = { boosters } },
                new RoundButton("More", "icons/map", () => behaviour.openad(), caption: "More")
                {
                    Anchor = Anchors.Left,
                    X = -70,
                    Active = App.Settings.OtherGameUrl.Length > 0,
                },
                new Row(gap: 28) { Y = 303, Children = { upgrade, start } },
            },
        };

        behaviour = new SelectLevelPopup
        {
            LevelText = panel.Ribbon.Title,
            modeTxt = mode.Label,
            timeTxt = time.Label,
            customersTxt = customers.Label,
            Targets = targets,
            md = rewards,
            Boosters = boosters.Get<BoostersControl>()!,
            UpgradeBtn = upgrade,
            TimeToUpgrade = hint,
            StartButton = start,
        };
        return panel.InPopup("LevelDescpPopup", behaviour).Hidden();
    }
}
