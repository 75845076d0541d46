using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>Picks the exclusive offer's hour up where the player left it.</summary>
public static class ExclusiveOfferResume
{
    public const float FullSeconds = 3600;

    public static void Resume(CountDownTimer countdown)
    {
        if (!Saved.IsYes(SharedPreferences.EoEnabled))
            return;
        if (Saved.GetFlag(SharedPreferences.CanStartSOcountdown))
        {
            Saved.SetFloat(SharedPreferences.SOcountdown, FullSeconds);
            Saved.SetFlag(SharedPreferences.CanStartSOcountdown, false);
        }

        float left = Saved.GetFloat(SharedPreferences.SOcountdown);
        // An exit time that is missing or broken lies so far back that the offer stays hidden.
        double away =
            left == FullSeconds ? 0 : (App.Now - Saved.GetDate(SharedPreferences.ExitTimeCountDown)).TotalSeconds;
        if (left == 0 || away >= FullSeconds)
            return;
        countdown.Owner.Active = true;
        countdown.StartGame(left - (float)away);
    }
}
