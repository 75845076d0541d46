/*
 * Builds a restaurant's worktop from its plan, the saved upgrades and the chosen level. Build
 * creates a layout for one use, and SetOut runs the Add methods, which install stations on the
 * shared worktop and register newly unlocked ones with the shared highlights. Lessons come last,
 * when the stations are in place. The order of installing matters beyond looks, as Worktop.All
 * returns stations in that order.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>
/// Sets a kitchen's stations out by its plan. It is also each restaurant's LockedPlatesScript and LockedStove: a plate
/// or pan that has not been bought is only its locked picture.
/// </summary>
public sealed class WorktopLayout
{
    private readonly Worktop worktop;
    private readonly KitchenDefinition kitchen;
    private readonly KitchenUpgradeLevels bought;
    private readonly EnableDressingIngredient highlights = new();
    /// <summary>
    /// Read once as the layout is created, so the level must be chosen before Build is called.
    /// </summary>
    private readonly int level = NewLevelPopup.resLevel;

    private WorktopLayout(int restaurant)
    {
        kitchen = Kitchens.Of(restaurant);
        worktop = new Worktop(kitchen);
        bought = new KitchenUpgradeLevels(restaurant);
    }

    private KitchenPlan Plan => kitchen.Plan;
    private KitchenArt Art => kitchen.Art;

    /// <summary>The stations and lessons of a restaurant, as its saved upgrades and the chosen level show them.</summary>
    public static Worktop Build(int restaurant) => new WorktopLayout(restaurant).SetOut();

    // From the back of the worktop to its front.
    private Worktop SetOut()
    {
        AddDrinks();
        foreach (var course in kitchen.Courses)
            AddPlates(course);
        var trash = worktop.Add(new TrashBinView(Art["trash-bin"], Plan.TrashBin));
        worktop.TrashBin = trash.Attach(new TrashBin(trash, kitchen.TrashBinGreys));
        AddToppings();
        // Courses go by the Y of their first pan, smallest first, so a plan needs at least one pan
        // for each course.
        foreach (var course in kitchen.Courses.OrderBy(course => Plan.Of(course).Pans[0].Y))
            AddPans(course);
        // Only the bins wait for the course's unlock level; its plates and pans are set out at any
        // level.
        foreach (var course in kitchen.Courses.Where(course => level >= course.UnlockLevel))
            AddBins(course);
        if (level >= kitchen.Side.UnlockLevel)
            AddSideOrder();
        // Attached once the steps above have registered their stations.
        worktop.Attach(highlights);

        if (kitchen.Lessons is { } script)
            worktop.Teach(script.Create(worktop.Add(new LessonBoard())));
        else
            BakeryLessonsLayout.AddTo(worktop);
        return worktop;
    }

    private void AddDrinks()
    {
        // The plan must hold a corner for each bought cup, since the loop below indexes it by cup.
        var machine = worktop.Add(new DrinkMachine(Art["drink-machine"], Plan.DrinkMachine, bought.Cups));
        for (int i = 0; i < bought.Cups; i++)
        {
            var view = new CupView($"Cup {i + 1}", Art, kitchen.Drinks.PouringFrames, Plan.Cups[i], Plan.CupSteam);
            machine.Cups.Add(worktop.Install(new DrinkDispenser(view)));
        }
    }

    private void AddPlates(Course course) =>
        AddPlaces(
            Plan.Of(course).Plates,
            bought.Plates(course),
            Art[$"plate-{course.ArtName}-locked"],
            (number, corner) =>
                kitchen.Plates.Create(
                    course,
                    new StationView($"{course.Kind} plate {number}", Art.EmptyPlate(course), corner)
                )
        );

    private void AddPans(Course course) =>
        AddPlaces(
            Plan.Of(course).Pans,
            bought.Pans(course),
            Art[$"pan-{course.ArtName}-locked"],
            (number, corner) => new CookingSlot(course, new Pan(number, kitchen, course, corner))
        );

    /// <summary>
    /// Fills every corner of the plan: with 3 corners and 2 open, places 1 and 2 are created and
    /// the third is locked. An open count above the number of corners adds nothing.
    /// </summary>
    private void AddPlaces(IReadOnlyList<Vector2> corners, int open, Sprite locked, Func<int, Vector2, Station> create)
    {
        for (int i = 0; i < corners.Count; i++)
            if (i < open)
                worktop.Install(create(i + 1, corners[i]));
            else
                worktop.Install(new LockedPlace(new StationView("Locked", locked, corners[i])));
    }

    private void AddBins(Course course)
    {
        List<Station> bins = [];
        if (course.HasBase)
            AddBin(course.BaseID, "base", Plan.Of(course).BaseBin);
        AddBin(course.RawID, "raw", Plan.Of(course).RawBin);
        // A course with unlock level 0 is there from the start, so its bins are not shown off. The
        // others share one flag per restaurant for both bins.
        if (course.UnlockLevel > 0)
            highlights.Add(SharedPreferences.EnabledIngrediantsOnRestaurant[bought.Restaurant], bins);

        void AddBin(int factoryID, string kind, Vector2 corner)
        {
            var view = new StationView($"{course.Kind} {kind} bin", Art[$"bin-{course.ArtName}-{kind}"], corner);
            bins.Add(worktop.Install(new IngredientBin(course, factoryID, bought.OfBin(factoryID), view)));
        }
    }

    private void AddToppings()
    {
        // Taken from all toppings, not just those on show, so a topping's place, and with it its
        // saved key, is the same at every level. With unlock levels 0, 4 and 9, the last two have
        // places 0 and 1; at level 5 the first two are installed, and only the second is
        // registered, under key 0.
        var lockable = kitchen.Toppings.Where(topping => topping.UnlockLevel > 0).ToList();
        foreach (var topping in kitchen.Toppings.Where(topping => level >= topping.UnlockLevel))
        {
            int id = topping.dressingID;
            var view = new StationView($"Topping {id}", Art[$"topping-{id}"], Plan.Toppings[id - 1]);
            var dispenser = worktop.Install(new ToppingDispenser(topping, view));
            if (lockable.IndexOf(topping) is >= 0 and var place)
                highlights.Add(
                    SharedPreferences.EnabledItemsOnRestaurant[bought.Restaurant][place],
                    [dispenser],
                    topping.IsCelebrated
                );
        }
    }

    private void AddSideOrder()
    {
        var cooker = worktop.Install(kitchen.Side.Create(new CookerView(Art, Plan)));
        // Only the cooker is shown off, not its portions or the side topping.
        highlights.Add(SharedPreferences.EnabledSideOrdersOnRestaurant[bought.Restaurant], [cooker]);
        for (int i = 0; i < bought.Portions; i++)
        {
            var view = new StationView($"Portion {i + 1}", Art["side-empty"], Plan.Portions[i]);
            // A portion is both a station of the worktop and a placement of the cooker, so it has
            // to be entered in both.
            cooker.sideOrderPlacements.Add(worktop.Install(new SidePortion(view)));
        }
        if (kitchen.Side.NeedsTopping)
            worktop.Install(new SideOrderToppingHandler_8(new("Side topping", Art["topping-side"], Plan.SideTopping)));
    }
}
