using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>Counts the use of boosters for the daily challenge and for analytics.</summary>
public static class BoosterUse
{
    public static void Report(Booster booster)
    {
        Saved.Add(SharedPreferences.C_UseBooster);
        TrackAnalytics.Instance.AnalyticsBooster(booster.AnalyticsType, BoosterAction.Used_Booster);
    }

    public static void TakeBack() => Saved.Add(SharedPreferences.C_UseBooster, -1);
}
