using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>Something on the worktop that the player taps.</summary>
public abstract class Station(StationView view) : Component, IPointerHandler
{
    /// <summary>What the fast-cook booster leaves of any preparation time.</summary>
    protected const float FastCookSeconds = 1;

    public StationView View => view;
    public Worktop Worktop { get; internal set; } = null!;

    /// <summary>During the guided first level its panels make the moves, and the player's taps are refused.</summary>
    protected static bool IsGuided => !MainGameController.Instance.isNewTutFinished;
    protected static bool IsLevelOver => MainGameController.gameIsFinished;
    protected static bool IsAutoServing => MainGameController.Instance.AutoServe && !IsLevelOver;
    protected static bool IsFastCookOn => Saved.GetFlag(SharedPreferences.isFastCookingSelected);

    /// <summary>Whether anybody is in the restaurant, seated or not.</summary>
    protected static bool HasCustomers => MainGameController.Instance.Customers.Count > 0;

    protected KitchenDefinition Kitchen => Worktop.Definition;

    /// <summary>Most stations answer as the pointer goes down, which feels quicker.</summary>
    protected virtual bool ActsOnPress => true;

    /// <summary>Whether a refused tap is heard as well as seen.</summary>
    protected virtual bool RefusesAloud => true;

    void IPointerHandler.OnPress(Vector2 point)
    {
        if (IsGuided)
            return;
        if (!ActsOnPress || OnTapped() != TapResult.Refused)
            view.Dip();
        else
            view.Refuse(RefusesAloud);
    }

    void IPointerHandler.OnTap()
    {
        if (!IsGuided && !ActsOnPress && OnTapped() == TapResult.Refused)
            view.Refuse(RefusesAloud);
    }

    /// <summary>Takes away what is on it, as a level finds it at its start. Most stations hold nothing.</summary>
    public virtual void ClearAway() { }

    /// <summary>Answers the player's tap.</summary>
    protected abstract TapResult OnTapped();

    /// <summary>Taken when it acted, refused when it could not, and ignored when the level or a lesson holds taps.</summary>
    protected static TapResult Answer(bool isTaken) => isTaken ? TapResult.Taken : TapResult.Refused;

    /// <summary>Gives an item to the first-come customer who wants it, and then clears the station.</summary>
    protected bool TryServe(string code, Action clear)
    {
        if (!DeliveryHandler.DeliverOrder(code, view))
            return false;
        Kitchen.Count(Deed.Served, code);
        clear();
        Worktop.ReportServed(this);
        return true;
    }
}

/// <summary>A station that works on one dish only.</summary>
public abstract class CourseStation(Course course, StationView view) : Station(view)
{
    public Course Course => course;
}

/// <summary>What became of a tap on a station. A refused one shakes, so that it does not look taken.</summary>
public enum TapResult
{
    Taken,
    Refused,
    Ignored,
}
