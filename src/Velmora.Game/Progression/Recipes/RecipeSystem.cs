namespace Velmora.Game.Progression;

public sealed class RecipeSystem : Component
{
    public static RecipeSystem instance { get; private set; } = null!;

    public void OpenRecipeList() { } // TODO

    public string GetUnlockRecipyTxt() => ""; // TODO

    public bool ShowRecipyUnlockPopup() => false; // TODO

    protected override void OnCreated() => instance = this;
}
