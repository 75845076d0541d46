namespace Velmora.Game.Progression;

/// <summary>The book, open at one recipe.</summary>
public sealed class RecipePopupConfig : RecipeWindow
{
    private const float ReleaseSeconds = 0.1f;

    public void ShareBtnPressed()
    {
        Owner.PlayClick();
        RecipeSystem.instance.ShareScreen(ReleaseSeconds);
    }
}
