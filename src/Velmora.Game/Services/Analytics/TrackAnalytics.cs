/*
 * Builds a JSON payload for a game moment and hands it, under a fixed event name, to the service
 * in App.Services.Analytics. The public Analytics methods all end in the static Send; those that
 * carry nothing but an action go through SendAction first. Enum values become text through TextOf
 * or a switch, so what the service receives depends on enum member names as well as on the
 * literals here. Instance is null until OnCreated has run, whereas Send works without it.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Services;

/// <summary>Turns the game's notable moments into named events for the analytics service.</summary>
public sealed class TrackAnalytics : Component
{
    /// <summary>
    /// The empty first entry lets booster numbers from 1 serve as indexes unchanged: 2 gives
    /// "Instant_Cook". The order must therefore follow the booster numbers.
    /// </summary>
    private static readonly string[] BoosterTypes =
    [
        "",
        "Burn_Proof_Pan",
        "Instant_Cook",
        "Double_Credit",
        "Candy_Booster",
        "CupCake_Booser",
    ];

    public static TrackAnalytics Instance { get; private set; } = null!;

    /// <summary>Reports an event and sends it at once.</summary>
    public static void Send(string name, JsonObject? payload = null)
    {
        // Without a payload the service is given null as its text, not an empty object.
        App.Services.Analytics.ReportEvent(name, payload?.ToJsonString());
        // Flushing after each report keeps an event from waiting in the buffer for a later one.
        App.Services.Analytics.SendEventsBuffer();
    }

    public void AnalyticsLevelInfo(
        bool isStart,
        int level_number,
        string level_name,
        int level_count,
        string level_diff,
        string result = "",
        int time = 0
    )
    {
        var payload = new JsonObject
        {
            ["level_number"] = level_number,
            ["level_name"] = level_name,
            ["level_count"] = level_count,
            ["level_diff"] = level_diff,
        };
        // A start has no outcome yet, so both keys are left out of "level_start", even if a caller
        // passes values for them.
        if (!isStart)
            (payload["result"], payload["time"]) = (result, time);
        Send(isStart ? "level_start" : "level_finish", payload);
    }

    /// <summary>
    /// A stage other than Available or Started is reported as "video_ads_watch". The connection is
    /// looked up at the moment of reporting, not when the ad was asked for.
    /// </summary>
    public void AnalyticsAdsInfo(AdStage eventType, string ad_type, string placement, string result) =>
        Send(
            eventType switch
            {
                AdStage.Available => "video_ads_available",
                AdStage.Started => "video_ads_started",
                _ => "video_ads_watch",
            },
            new()
            {
                ["ad_type"] = ad_type,
                ["placement"] = placement,
                ["result"] = result,
                ["connection"] = App.Services.IsReachable(),
            }
        );

    /// <summary>
    /// The enum member's own name is what gets sent, so renaming a member of RemoveAdsAction
    /// changes the event's data. The same holds for the other actions that go through TextOf.
    /// </summary>
    public void AnalyticsRemoveAds(RemoveAdsAction action) =>
        Send("remove_ads_Popup", new() { ["removeAds_Action"] = TextOf(action) });

    public void AnalyticsKitchenUpgrade(
        int resId,
        int levelId,
        int coinSpend,
        string itemId,
        int gemsSpend,
        int itemUpgrade
    ) =>
        Send(
            "k_upgd",
            new()
            {
                ["resID"] = resId,
                ["lvl_id"] = levelId,
                ["coins_spent"] = coinSpend,
                ["gems_spent"] = gemsSpend,
                ["item_technical_name"] = itemId,
                ["upgrade_level"] = itemUpgrade,
            }
        );

    public void AnalyticsRate(RateAction action) => SendAction("rate_us", TextOf(action));

    public void AnalyticsMoreCustomer(MoreCustomersAction action) => SendAction("more_customers", TextOf(action));

    public void AnalyticsLifePopup(LifeAction action) => SendAction("LifePopup", TextOf(action));

    /// <param name="boosterType">1 to 5; any other is sent as empty text.</param>
    public void AnalyticsBooster(int boosterType, BoosterAction action) =>
        Send(
            "booster_use",
            new() { ["action"] = TextOf(action), ["b_type"] = BoosterTypes.ElementAtOrDefault(boosterType) ?? "" }
        );

    public void AnalyticsAddTime(MoreTimeAction action) => SendAction("more_time", TextOf(action));

    public void AnalyticsPause(PauseAction action) => SendAction("pause_popup", TextOf(action));

    /// <summary>
    /// The action has texts of its own, since "Replay/CloseMessage" could not be a C# member name;
    /// an unlisted action becomes empty text. The message goes by its member name.
    /// </summary>
    public void AnalyticsSaveMe(SaveMeAction action, SaveMeMessage message) =>
        Send(
            "save_me_popup",
            new()
            {
                ["action"] = action switch
                {
                    SaveMeAction.BuyWithGems => "Buy_With_Gems",
                    SaveMeAction.ReplayOrClose => "Replay/CloseMessage",
                    _ => "",
                },
                ["message"] = TextOf(message),
            }
        );

    /// <summary>
    /// The switch sets the sent texts apart from the member names, so members can be renamed here
    /// without changing the event. An unlisted action is still reported, with empty text.
    /// </summary>
    public void AnalyticsMissingKey(MissingKeyAction action) =>
        SendAction(
            "missing_key",
            action switch
            {
                MissingKeyAction.FindLevel => "Find_Missing_Key_Level_in ",
                MissingKeyAction.BuyWithGems => "Buy_Keys_With_Gems_in ",
                MissingKeyAction.UnlockedRestaurant => "Unlocked_New_Restaurant",
                _ => "",
            }
        );

    public void AnalyticsDailyReward(int day) => Send("daily_reward_collected", new() { ["day"] = day });

    protected override void OnCreated() => Instance = this;

    private static void SendAction(string name, string action) => Send(name, new() { ["action"] = action });

    /// <summary>An action without a name is sent as the one numbered 0, where there is one: "Later", "Closed_Popup".</summary>
    private static string TextOf<T>(T action)
        where T : struct, Enum => Enum.GetName(action) ?? Enum.GetName(default(T)) ?? "";
}
