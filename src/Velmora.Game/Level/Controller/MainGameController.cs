using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Runs one level: sets it up, keeps its clock, sends its customers and finishes it.</summary>
public sealed partial class MainGameController : Component
{
    private const float SecondsBeforeMusic = 0.7f;
    private const float SecondsFromMusicToCustomers = 0.6f;

    // Switches and counters that are saved only so that the parts of a level can share them.
    private static readonly string[] LevelFlags =
    [
        SharedPreferences.isGameCompleted,
        SharedPreferences.isgameOver,
        SharedPreferences.isPatienceFilled,
        SharedPreferences.isCandiesSelected,
        SharedPreferences.isCupCakeSelected,
        SharedPreferences.OutOfCustomersPurchased,
        .. SharedPreferences.isCustomerLeaving,
    ];
    private static readonly string[] LevelCounters =
    [
        SharedPreferences.TrashedDishes,
        SharedPreferences.BurnedDishes,
        SharedPreferences.SoldDishes,
        SharedPreferences.LikesFromCustomers,
    ];

    public static bool gameIsFinished;

    /// <summary>The coins earned in this level: <see cref="moneyMade"/> from prices and <see cref="tipEarned"/>.</summary>
    public static int totalMoneyMade;
    public static int moneyMade;
    public static int tipEarned;
    public static GameOverReason gameoverReason;
    public static bool didLossCustomer;

    private readonly PlayedLevel level = PlayedLevel.Chosen;
    private int level_count;

    /// <summary>The controller of the running level; see <see cref="IsInLevel"/>.</summary>
    public static MainGameController Instance { get; private set; } = null!;
    public static bool IsInLevel => Instance is { IsRunning: true };

    public required RestaurantView View { get; init; }
    public required CustomerOrderData OrderData { get; init; }

    public int selectdRes => level.Restaurant.Number;
    public int currentLevelNum => level.Index;

    /// <summary>False while the guided first level makes the moves. Until then the clock stands and no queue forms.</summary>
    public bool isNewTutFinished { get; set; }

    /// <summary>The parent of the level's popups.</summary>
    public SceneObject canvas => View.Canvas;

    public void SendLevelFinishEvent(bool isQuiting)
    {
        string result =
            isQuiting ? "leave"
            : isTargetAchieved() ? "win"
            : "lose";
        ReportLevel(isStart: false, result, (int)Math.Round(SecondsPlayed, 2));
    }

    /// <summary>Takes the restaurant's drink machine back to a single cup, from the next level on.</summary>
    public void InitFirstDrinkForEveryLevel() => Saved.SetInt(SharedPreferences.drinksMaxCounts[selectdRes][0], 1);

    protected override void OnCreated()
    {
        Instance = this;
        AdsHandler.Instance.HideBannerAd();
        ResetSharedState();
        level_count = Saved.Add(SharedPreferences.levelCount);
        ReportLevel(isStart: true, result: "", time: 0);
        isNewTutFinished = !level.IsInBakery || Saved.GetFlag(SharedPreferences.DirectedGamePlay);
        GameData.GetProductPrice(selectdRes);
        GameData.GetCookingTime(selectdRes);
        SetUpQueue();
        SetUpClock();
        SetUpBoosters();
        if (level.Index == 0)
            Saved.Add(SharedPreferences.FirstLevelCounter);
    }

    protected override void OnStart() => Run(StartGame());

    protected override void OnUpdate()
    {
        if (!gameIsFinished)
        {
            WatchTrash();
            ManageClock();
        }
        SoundWarning();
        if (gameIsFinished)
            processGameFinish();
        else
            UpDateCustomers();
        ShowCoinsWhenCustomerLeft();
    }

    private static void ResetSharedState()
    {
        totalMoneyMade = moneyMade = tipEarned = 0;
        gameIsFinished = didLossCustomer = isMedalCollected = CustomerController.canShowLeavingMsg = false;
        gameoverReason = MainTarget.FailureReason;
        Array.ForEach(LevelFlags, flag => Saved.SetFlag(flag, false));
        Array.ForEach(LevelCounters, counter => Saved.SetInt(counter, 0));
    }

    private IEnumerable<Wait> StartGame()
    {
        LevelMusic.Prepare(level);
        yield return Wait.Seconds(SecondsBeforeMusic);
        LevelMusic.Play(level);
        yield return Wait.Seconds(SecondsFromMusicToCustomers);
        SetCustomerCreation();
    }

    private void ReportLevel(bool isStart, string result, int time) =>
        TrackAnalytics.Instance.AnalyticsLevelInfo(
            isStart,
            level.Global + 1,
            $"Restaurant {level.Restaurant.Position + 1} Level: {level.Index + 1}",
            level_count,
            DataAutoGeneration.selectedMode.ToString(),
            result,
            time
        );
}
