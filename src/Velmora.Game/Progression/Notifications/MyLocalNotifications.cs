/*
 * Supplies the wording of reminders for absences of half a day and of one, two and three days.
 * Each text method passes its fixed variants to one private helper, which draws one at random, so
 * two calls for the same absence can give different texts. The methods are static and work without
 * the component, while the shared instance exists only once the component has been created.
 */
namespace Velmora.Game.Progression;

/// <summary>The reminders for a player who has stayed away. The game hands none of them to the device.</summary>
public sealed class MyLocalNotifications : Component
{
    public const string half_Day = "half_Day_Notif";
    public const string One_Day = "one_Day_Notif";
    public const string Two_Day = "two_Day_Notif";
    public const string Three_Day = "three_Day_Notif";
    public const string dailyNotif_Id = "Daily_Reward_Notif";
    public const string chalNotif_Id = "ChalNotif_Id";

    /// <summary>
    /// Null until OnCreated runs, although its type does not say so.
    /// </summary>
    public static MyLocalNotifications instance { get; private set; } = null!;

    public static string GetTextForHalfDayNotification() =>
        OneOf(
            "Let's get back to work!\nThe staff has fully rested now!",
            " Your customers are angry!\nGo back to handle the situation!",
            "Want to relax? Cook food!"
        );

    public static string GetTextForOneDayNotification() =>
        OneOf(
            "Let's change the mood! Cook food and have fun!",
            " Will you miss the new food festival? Join kitchen now, time is short!",
            "Cut your stress and enjoy"
        );

    public static string GetTextForTwoDayNotification() =>
        OneOf(
            "New dishes have been unlocked! \nTry them out! ",
            "Did you hear about the new chef?\n Go back to kitchen and see what is happening in the kitchen!"
        );

    public static string GetTextForThreeDayNotification() =>
        OneOf(
            "The customers are asking for their favorite chef! Don't desperate them!",
            "Bad news! The food business is slowing down without you! Come back please!"
        );

    /// <summary>The moment for a reminder of tomorrow's reward. Nothing is scheduled.</summary>
    public void SetNotif() { }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Draws from App.CosmeticRandom, so picking a text does not go through App.Random, which
    /// decides rewards.
    /// </summary>
    private static string OneOf(params string[] texts) => App.CosmeticRandom.Pick(texts);
}
