namespace Velmora.Game.Level;

// When the next customer comes, and what holds the level meanwhile.
public sealed partial class MainGameController
{
    private const float NewItemPollSeconds = 0.5f;
    private const float SecondsAfterNewItem = 1;

    private readonly CastPicker cast = new();
    private IReadOnlyList<string> orders = [];

    /// <summary>The place in the queue of the customer who was sent in last; -1 before the first.</summary>
    private int currentCustomerID;
    private bool canCreateNewCustomer;
    private int lessonCustomersLeft;

    /// <summary>The item that this level introduces, unless its restaurant is past introducing any.</summary>
    private ItemUnlock? awaitedItem;

    /// <summary>The level's customers who have not yet begun to leave.</summary>
    public static int RemainingCustomers => Saved.GetInt(SharedPreferences.NoOfRemainingCustomers);

    /// <summary>The item that this level introduces.</summary>
    public ItemUnlock? NewItem { get; private set; }

    /// <summary>Whether the guide or a lesson of the kitchen has the player's attention.</summary>
    public bool IsTeaching => !isNewTutFinished || View.Kitchen.IsTutorialActive;

    private bool IsHeld => IsTeaching || awaitedItem is { IsServed: false };
    private int totalCustomers => orders.Count;
    private bool HasMoreCustomers => currentCustomerID < totalCustomers - 1;

    /// <summary>Lets the next customer come without the usual wait.</summary>
    public void SetCustomerCreation() => canCreateNewCustomer = true;

    private void SetUpQueue()
    {
        NewItem = ItemUnlock.Of(selectdRes, level.Index);
        awaitedItem = ItemUnlock.AreOverIn(selectdRes) ? null : NewItem;
        lessonCustomersLeft = CustomersAdmittedDuringLessons();
        canShowOutOfCustomerPop = true;
        Enqueue(GameData.customersOrder);
        foreach (string seatIsClear in SharedPreferences.isCoinsCollected)
            Saved.SetFlag(seatIsClear, true);
    }

    /// <summary>A lesson needs one customer. The bakery's first needs two, and lets all in from its third attempt on.</summary>
    private int CustomersAdmittedDuringLessons()
    {
        if (!level.IsInBakery || Saved.GetFlag(SharedPreferences.isResTutorialCompleted + selectdRes))
            return 1;
        return Saved.GetInt(SharedPreferences.FirstLevelCounter) > 1 ? int.MaxValue : 2;
    }

    private void Enqueue(IEnumerable<string> queue)
    {
        (orders, currentCustomerID) = ([.. queue], -1);
        Saved.SetInt(SharedPreferences.NoOfRemainingCustomers, totalCustomers);
    }

    private void UpDateCustomers()
    {
        StopTimeAndPatience(IsHeld);
        if (!isNewTutFinished || !canCreateNewCustomer || IsReachedThreeStars())
            return;

        bool isLesson = View.Kitchen.IsTutorialActive;
        if (!HasMoreCustomers)
        {
            if (!isLesson && !IsOfferShowing && !isTargetAchieved())
                ShowOutOfCustomersPop();
        }
        else if ((!isLesson || lessonCustomersLeft > 0) && MonitorAvailableSeats())
        {
            CreateCustomer(App.Random.Pick(freeSeatIndex));
            if (isLesson)
                lessonCustomersLeft--;
        }
    }

    private void CreateCustomer(int seatIndex)
    {
        currentCustomerID++;
        var role = currentCustomerID == 0 ? CustomerRole.First : CustomerRole.Regular;
        Admit(new CustomerVisit(cast.Next(customers), seatIndex, orders[currentCustomerID], role));
        canCreateNewCustomer = false;
        Run(ReactiveCustomerCreation());
    }

    /// <summary>Where a new item is introduced, the second customer waits until it is served and the third follows closely.</summary>
    private IEnumerable<Wait> ReactiveCustomerCreation()
    {
        bool followsNewItem = currentCustomerID <= 1 && awaitedItem is { HoldsQueue: true };
        while (followsNewItem && awaitedItem is { IsServed: false })
        {
            yield return Wait.Seconds(NewItemPollSeconds);
            followsNewItem = currentCustomerID == 0;
        }
        followsNewItem &= !ItemUnlock.AreOverIn(selectdRes);
        yield return Wait.Seconds(followsNewItem ? SecondsAfterNewItem : DataAutoGeneration.instance.customerDelay);
        SetCustomerCreation();
    }
}
