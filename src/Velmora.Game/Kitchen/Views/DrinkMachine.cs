namespace Velmora.Game.Kitchen;

/// <summary>The machine behind the cups. Its one ring follows the cup that will be full next.</summary>
public sealed class DrinkMachine : StationView
{
    private const float StarSize = 26;

    /// <param name="upgradeLevel">It wears a star for each upgrade.</param>
    public DrinkMachine(Sprite sprite, MachinePlan plan, int upgradeLevel)
        : base("Drink machine", sprite, plan.Corner)
    {
        for (int star = 1; star < upgradeLevel; star++)
            Add(
                new Image("icons/star") { Size = new(StarSize), Position = FromCorner(new(star * StarSize * 0.8f, 30)) }
            );
        Attach(new Timing(Cups, AddRing(plan.Ring)));
    }

    public List<DrinkDispenser> Cups { get; } = [];

    private sealed class Timing(List<DrinkDispenser> cups, TimerRing ring) : Component
    {
        protected override void OnAnimate()
        {
            float fullest = -1;
            foreach (var cup in cups)
                if (!cup.isDrinkReady)
                    fullest = MathF.Max(fullest, cup.Progress);
            if (fullest < 0)
                ring.Hide();
            else
                ring.ShowCooking(fullest);
        }
    }
}
