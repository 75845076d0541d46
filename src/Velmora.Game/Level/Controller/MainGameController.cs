namespace Velmora.Game.Level;

/// <summary>Runs one level: sets it up, keeps its clock, sends its customers and finishes it.</summary>
public sealed partial class MainGameController : Component
{
    /// <summary>The level's length in seconds. It is set before the scene loads, and offers add to it.</summary>
    public static float gameTimer = 90;
    public static bool gameIsFinished;
    public static int totalMoneyMade;
    public static int moneyMade;
    public static int tipEarned;
    public static GameOverReason gameoverReason;
    public static IngredientsInfo[] mainIngredientsInfo = [];
    public static SideOrderInfo[] sideOrderInfo = [];
    public static bool canShowOutOfCustomerPop;
    public static bool isMedalCollected;
    public static bool didLossCustomer;
    public static bool cupcakeUsed;
    public static bool candyUsed;

    /// <summary>The controller of the running level; see <see cref="IsInLevel"/>.</summary>
    public static MainGameController Instance { get; private set; } = null!;
    public static bool IsInLevel => Instance is { IsRunning: true };

    /// <summary>Raised when a customer has reached its seat and shows its order.</summary>
    public event Action<CustomerController>? CustomerSeated;

    public int selectdRes { get; private set; }
    public int resIndex { get; private set; }
    public int currentLevelNum { get; private set; }
    public bool AutoServe { get; private set; }
    public bool isNewTutFinished { get; set; }
    public bool dontShowMessageAgain { get; set; }
    public double LeveltimeAcual { get; private set; }
    public int GemsGained { get; private set; }
    public int starsGained { get; private set; }
    public bool Rateus { get; private set; }
    public bool RemoveAds { get; private set; }

    /// <summary>The whole seconds left on the clock.</summary>
    public int seconds { get; private set; }

    /// <summary>The parent of the level's popups.</summary>
    public SceneObject canvas => Owner;

    /// <summary>Everybody in the restaurant, walking or seated, in order of arrival.</summary>
    public IReadOnlyList<CustomerController> Customers { get; } = [];

    // TODO: every body below
    public bool isTargetAchieved() => false;

    public void SetCustomerCreation() { }

    /// <summary>Sends the guided level's first customer, who orders "CD1" and is followed by the drink customer.</summary>
    public void CreateGuidedCustomer() => CustomerSeated?.Invoke(Customers[0]);

    public void ShowOutOfCustomersPop() { }

    public void SendLevelFinishEvent(bool isQuiting) { }

    public void FreezeCustomerPatience() { }

    public void FillCustomerPatience() { }

    public void AutoServeCheck() { }

    public void AutoServeCheckInverse() { }

    public void OpenStore() { }
}
