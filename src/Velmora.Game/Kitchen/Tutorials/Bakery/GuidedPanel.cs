/*
 * Lists the guided panels and gives each its words, target and delay. Most of it is borrowed:
 * HintOf maps a panel to a bakery hint and HintScript answers for that hint, while panels without
 * a matching hint get their own words here. CustomTutorialManager_6 reads these tables whenever it
 * shows a panel.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The panels of the guided first level, in order. The level itself ends with <see cref="Coffee"/>.</summary>
public enum GuidedPanel
{
    /// <summary>
    /// The order carries meaning: the manager steps on with panel + 1 and hides its board by
    /// comparing against Serve, so a panel put in between changes both.
    /// </summary>
    Welcome,
    FirstCustomer,
    Bake,
    Plate,
    Vanilla,
    Serve,
    Coffee,
    OnYourOwn,
    Rush,
    RushCoffee,
    RushFirstPlate,
    RushSecondPlate,
    RushOver,
}

/// <summary>What the guided panels say and point at.</summary>
public static class GuidedScript
{
    /// <summary>
    /// RushFirstPlate must be caught here, since its hint would otherwise give it the longer words
    /// of Serve.
    /// </summary>
    public static string TextOf(GuidedPanel panel) =>
        panel switch
        {
            GuidedPanel.OnYourOwn => "The kitchen is yours now. Keep your customers happy!",
            GuidedPanel.Rush => "It's getting busy! Serve whoever has waited longest.",
            GuidedPanel.RushFirstPlate or GuidedPanel.RushSecondPlate => "Tap the plate to serve it.",
            GuidedPanel.RushOver => "Well done, chef! Now carry on by yourself.",
            _ => HintScript.TextOf(HintOf(panel)),
        };

    /// <summary>
    /// The hints only know the first plate, so the second is fetched here, which throws if there is
    /// just one. Panels without a hint get null, and the board then shows its chalk button instead.
    /// </summary>
    public static SceneObject? TargetOf(GuidedPanel panel, Worktop worktop) =>
        panel == GuidedPanel.RushSecondPlate
            ? worktop.All<ServingPlate>().ElementAt(1).View
            : HintScript.TargetOf(HintOf(panel), worktop);

    public static IEnumerable<SceneObject> NamedBy(GuidedPanel panel, Worktop worktop) =>
        HintScript.NamedBy(HintOf(panel), worktop);

    /// <summary>The seconds between the button of the panel before and this panel.</summary>
    public static float DelayOf(GuidedPanel panel) =>
        panel switch
        {
            GuidedPanel.Vanilla or GuidedPanel.Serve => 0.1f,
            GuidedPanel.Bake or GuidedPanel.RushCoffee => 0.2f,
            GuidedPanel.Welcome => 0.25f,
            GuidedPanel.RushOver => 0.4f,
            _ => 0.3f,
        };

    /// <summary>
    /// A new panel left out here has no target, and without words in TextOf it would read
    /// "Tutorial".
    /// </summary>
    private static Hint HintOf(GuidedPanel panel) =>
        panel switch
        {
            GuidedPanel.Welcome => Hint.Welcome,
            GuidedPanel.FirstCustomer => Hint.FirstCustomers,
            GuidedPanel.Bake => Hint.Bake,
            GuidedPanel.Plate => Hint.Plate,
            GuidedPanel.Vanilla => Hint.Vanilla,
            GuidedPanel.Serve or GuidedPanel.RushFirstPlate => Hint.Serve,
            GuidedPanel.Coffee or GuidedPanel.RushCoffee => Hint.Coffee,
            _ => Hint.None,
        };
}
