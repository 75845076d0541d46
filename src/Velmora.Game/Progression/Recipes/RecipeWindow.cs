namespace Velmora.Game.Progression;

/// <summary>A popup of the recipe book. Each is built for one showing.</summary>
public class RecipeWindow : PopupBehaviour
{
    public void Close()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }
}
