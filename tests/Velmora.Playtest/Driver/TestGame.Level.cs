using Velmora.Engine.Storage;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

// Going straight into a level, and looking at it.
public sealed partial class TestGame
{
    public MainGameController Level => MainGameController.Instance;

    /// <summary>The customers who can be served, in order of arrival.</summary>
    public IEnumerable<CustomerController> SeatedCustomers =>
        MainGameController.IsInLevel ? Level.Customers.Where(customer => customer.isOnSeat) : [];

    /// <summary>Launches on <see cref="Saves.AtLevel"/>, with whatever else is to be saved, and starts that level.</summary>
    /// <param name="target">A target text such as "T=80+T=burn+ET=30", in place of the level's own.</param>
    /// <param name="orders">The customers' orders, such as "M,D", in place of the generated ones.</param>
    public static TestGame LaunchLevel(
        int restaurant,
        int level,
        Action<KeyValueStore>? save = null,
        string? target = null,
        string[]? orders = null,
        LaunchOptions? options = null
    ) => Launch(Saves.AtLevel(restaurant, level) + save, options).StartLevel(restaurant, level, target, orders);

    /// <summary>Opens a level's scene without the menu, the map and the loading screen.</summary>
    public TestGame StartLevel(int restaurant, int level, string? target = null, string[]? orders = null)
    {
        GenerateLevel(restaurant, level, target);
        if (orders is not null)
            GameData.customersOrder = [.. orders];
        MainGameController.gameTimer = TargetHandler.time;
        var before = Runtime.Scenes.Root;
        Runtime.Time.Scale = 1;
        Runtime.Scenes.Open(SceneNames.Restaurants[restaurant]);
        Until(() => Runtime.Scenes.Root != before, description: "the level's scene");
        return this;
    }

    /// <summary>Chooses and generates a level, as its start popup would.</summary>
    public void GenerateLevel(int restaurant, int level, string? target = null)
    {
        Until(() => PlistDataBinary.isDataSet);
        ResSceneControler.Choose(Restaurants.Numbered(restaurant));
        NewLevelPopup.levelNum = NewLevelPopup.resLevel = level;
        NewLevelPopup.hUL = Store.GetInt(SharedPreferences.HighestLevelUnlocked, 0);
        GameData.InitTarget(restaurant, level);
        if (target is not null)
            GameData.ReadTarget(target);
        DataAutoGeneration.instance.GetDataBtnPressed();
    }

    /// <summary>Hands the seated customers everything they want, without any cooking.</summary>
    public void ServeEveryone()
    {
        foreach (string code in SeatedCustomers.SelectMany(customer => customer.customerOrder).ToList())
            DeliveryHandler.DeliverOrder(code, new SceneObject { Position = Stage.Centre with { Y = 560 } });
    }

    /// <summary>Serves every customer on arrival until the level is over.</summary>
    public void ServeUntilFinished() =>
        Until(
            () =>
            {
                ServeEveryone();
                return MainGameController.gameIsFinished;
            },
            seconds: 300,
            "the level to finish"
        );
}
