using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The recipe book, whose pages keys unlock. Its popups open in whichever scene is running.</summary>
public sealed class RecipeSystem : Component
{
    private const float OpeningSeconds = 0.6f;

    private readonly TakeScreenshot camera = new();

    public static RecipeSystem instance { get; private set; } = null!;

    public IReadOnlyList<RecipeInfo> recpInfo { get; } = RecipeInfo.LoadBook();

    /// <summary>The first recipe that was locked at the last check; none once all are unlocked.</summary>
    public RecipeInfo? recpInProgress { get; private set; }

    /// <summary>Whether a new recipe waits to be announced.</summary>
    public bool canShowUnlockPopup { get; private set; }

    public void OpenRecipeList()
    {
        Saved.SetFlag(SharedPreferences.RecipeAwailableToView, false);
        CheckRecipeStatus();
        Show(
            RecipeListLayout.Build(
                recpInfo.Select(recipe => new RecipeBarConfig(recipe, isNext: recipe == recpInProgress))
            )
        );
    }

    public void OpenRecipePopup(RecipeInfo selectedRecipe) => Show(RecipePageLayout.Build(selectedRecipe));

    /// <summary>Opens a recipe and shares a picture of it.</summary>
    public void ShareBtnPressed(RecipeInfo selectedRecipe)
    {
        OpenRecipePopup(selectedRecipe);
        ShareScreen(OpeningSeconds);
    }

    public void ShareScreen(float afterSeconds) => camera.TakeAShot(afterSeconds);

    /// <summary>How near the next recipe is. When its keys are there, this also arms the unlock popup.</summary>
    public string GetUnlockRecipyTxt()
    {
        canShowUnlockPopup = recpInProgress?.isRecipeUnlocked ?? false;
        if (recpInProgress is null)
            return "";
        return canShowUnlockPopup
            ? "Congrats! New Recipe Unlocked."
            : $"Collect {recpInProgress.KeysTowards}/{RecipeInfo.KeysApart} Keys to Unlock New Recipe.";
    }

    /// <summary>Announces the recipe that has just been unlocked, if <see cref="GetUnlockRecipyTxt"/> found one.</summary>
    public bool ShowRecipyUnlockPopup()
    {
        if (!canShowUnlockPopup || recpInProgress is null)
            return false;
        Saved.SetFlag(SharedPreferences.RecipeAwailableToView, true);
        Show(RecipeUnlockLayout.Build(recpInProgress)).PlaySfx(SoundId.KUSucess);
        CheckRecipeStatus();
        return true;
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.Attach(camera);
        CheckRecipeStatus();
    }

    private static Popup Show(PopupBehaviour window) => App.Scenes.Root.Add(window.Popup);

    private void CheckRecipeStatus()
    {
        recpInProgress = recpInfo.FirstOrDefault(recipe => !recipe.isRecipeUnlocked);
        canShowUnlockPopup = false;
    }
}
