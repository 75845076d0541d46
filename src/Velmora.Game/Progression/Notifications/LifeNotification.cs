namespace Velmora.Game.Progression;

/// <summary>The reminder that the lives are full. The game never posts it.</summary>
public static class LifeNotification
{
    public const string notif_Id_Value = "Life_Full_Notif";
    public const string Text =
        "😊 A new life! A new beginning!\n💖 Take fresh start, complete your task & let everybody amazed out there 🌮.";

    public static string gameTitle => Saved.GetText(SharedPreferences.GameTitle);
    public static int notifId2 => Saved.GetInt(SharedPreferences.NotifId2);
}
