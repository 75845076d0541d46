namespace Velmora.Game.Progression;

/// <summary>The book, open at one recipe.</summary>
public sealed class RecipePopupConfig : RecipeWindow
{
    private const float ReleaseSeconds = 0.1f;

    public static string Bulleted(IEnumerable<string> entries) =>
        string.Join('\n', entries.Select(each => "• " + each));

    public void ShareBtnPressed()
    {
        Owner.PlayClick();
        RecipeSystem.instance.ShareScreen(ReleaseSeconds);
    }
}
