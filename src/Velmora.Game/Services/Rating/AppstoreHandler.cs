namespace Velmora.Game.Services;

/// <summary>Leads to the game's page in the app store.</summary>
public static class AppstoreHandler
{
    public static void OpenAppInStore() => App.OpenLink(Saved.GetText(SharedPreferences.packageURL));
}
