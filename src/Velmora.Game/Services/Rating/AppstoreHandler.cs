namespace Velmora.Game.Services;

/// <summary>Leads to the game's page in the app store.</summary>
public sealed class AppstoreHandler : Component
{
    public static void OpenStorePage() => App.OpenLink(Saved.GetText(SharedPreferences.packageURL));

    public void OpenAppInStore()
    {
        Owner.PlayClick();
        OpenStorePage();
    }
}
