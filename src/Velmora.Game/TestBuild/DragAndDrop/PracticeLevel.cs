using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.TestBuild;

/// <summary>A level of drinks and side orders that is neither won nor lost, and leaves the save as it was.</summary>
public sealed class PracticeLevel : Component, IKitchen
{
    public static readonly Restaurant Restaurant = Restaurants.FastFood;

    /// <summary>A level that introduces no item, and that offers more customers instead of ending without them.</summary>
    private const int LevelIndex = 5;
    private const int Customers = 99;
    private const int OutOfReach = 9999;

    private static readonly string[] Orders = ["D", "S", "D,S"];

    private readonly ScratchSave scratch = new();

    /// <summary>Chooses the level at once, since the scene's layouts read it while they are built.</summary>
    public PracticeLevel()
    {
        ResSceneControler.Choose(Restaurant);
        NewLevelPopup.resLevel = LevelIndex;
        GameData.ReadTarget("T=100");
        DataAutoGeneration.instance.GetDataBtnPressed();
        GameData.customersOrder = [.. Enumerable.Range(0, Customers).Select(i => Orders[i % Orders.Length])];
        GameData.StarsScore = [OutOfReach, OutOfReach + 1, OutOfReach + 2];
        MainGameController.gameTimer = TargetHandler.coins = OutOfReach;
    }

    public bool IsTutorialActive => false;

    public void AutoServe() { }

    /// <summary>The level's popups lead into real levels, so they stay away.</summary>
    protected override void OnCreated() => MainGameController.Instance.canvas.Active = false;

    protected override void OnStart() => TopBar.Instance.pauseBtn.Active = false;

    protected override void OnDestroyed()
    {
        scratch.Dispose();
        ResSceneControler.resID = ResSceneControler.NoRestaurant;
    }
}
