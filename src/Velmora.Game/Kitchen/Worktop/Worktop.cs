using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>
/// All stations of a restaurant: a size-less group in stage space, built by <see cref="WorktopLayout"/>. Stations
/// that the level or the upgrades have not unlocked are not on it.
/// </summary>
public sealed class Worktop(KitchenDefinition definition) : SceneObject("Worktop"), IKitchen
{
    private readonly List<Station> stations = [];
    private readonly List<KitchenLesson> lessons = [];

    public event Action<CookingSlot>? Cooked;
    public event Action<CookingSlot>? Burned;
    public event Action? BatchReady;

    /// <summary>Raised after a plate, a cup or a portion has given its item to a customer.</summary>
    public event Action<Station>? Served;

    public KitchenDefinition Definition => definition;
    public TrashBin TrashBin { get; internal set; } = null!;
    public bool IsTutorialActive => lessons.Exists(static lesson => lesson.IsActive);

    /// <summary>Whether a lesson keeps food from burning and dishes from being thrown away.</summary>
    public bool IsFoodProtected => lessons.Exists(static lesson => lesson.ProtectsFood);

    /// <summary>The stations of a kind, in the order in which they are filled.</summary>
    public IEnumerable<T> All<T>()
        where T : Station => stations.OfType<T>();

    /// <summary>The stations of a kind that work on one dish.</summary>
    public IEnumerable<T> All<T>(CourseKind course)
        where T : CourseStation => All<T>().Where(station => station.Course.Kind == course);

    public T Install<T>(T station)
        where T : Station
    {
        station.Worktop = this;
        stations.Add(station);
        return Add(station.View).Attach(station);
    }

    /// <summary>Adds a lesson, which the stations consult from then on.</summary>
    public T Teach<T>(T lesson)
        where T : KitchenLesson
    {
        lesson.Worktop = this;
        lessons.Add(lesson);
        return Attach(lesson);
    }

    /// <summary>Asks the lessons whether a station may act on a tap. Asking may move a lesson on.</summary>
    public bool Admits(Station station) => lessons.TrueForAll(lesson => lesson.Admits(station));

    public void AutoServe()
    {
        foreach (var plate in All<ServingPlate>())
            plate.AutoServe();
        foreach (var cup in All<DrinkDispenser>())
            cup.AutoServe();
        foreach (var portion in All<SidePortion>())
            portion.AutoServe();
    }

    /// <summary>Takes away what an ended level left on the stations, so that the worktop looks as a level begins.</summary>
    public void ClearAway() => stations.ForEach(station => station.ClearAway());

    internal void ReportCooked(CookingSlot slot) => Cooked?.Invoke(slot);

    internal void ReportBurned(CookingSlot slot) => Burned?.Invoke(slot);

    internal void ReportBatchReady() => BatchReady?.Invoke();

    internal void ReportServed(Station station) => Served?.Invoke(station);
}
