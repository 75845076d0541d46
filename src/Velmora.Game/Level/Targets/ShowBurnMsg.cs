namespace Velmora.Game.Level;

/// <summary>Watches the no-burn target: points out the burnt dish and opens the save-me offer.</summary>
public sealed class ShowBurnMsg : Component
{
    public static ShowBurnMsg Instance { get; private set; } = null!;

    /// <summary>Called for every dish that burns, whatever the level's targets.</summary>
    public void ShowMessage(SceneObject dish)
    {
        if (TargetHandler.burn != TargetHandler.None)
            MainGameController.Instance.OfferSaveMe(SaveMeMessagePopup.DishBurned, dish);
    }

    public void HideBurnMessage() => MainGameController.Instance.View.Highlight.Clear();

    protected override void OnCreated() => Instance = this;
}
