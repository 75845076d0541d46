using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The exclusive offer's countdown, on its button of the map.</summary>
public sealed class CountDownTimer : Component
{
    private Routine? countdown;
    private ExclusiveOfferSetup? EOS;
    private int shownSeconds = -1;

    /// <summary>Null until the button has been shown.</summary>
    public static CountDownTimer? instance { get; private set; }

    public required Label TimerText { get; init; }

    /// <summary>The seconds that are left.</summary>
    public float Timer { get; private set; }

    public static string TextOf(float seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(0, (int)seconds), 60);
        return minutes == 0 ? $"00:{rest:00}" : $"{minutes}:{rest:00}";
    }

    public void StartGame(float seconds)
    {
        Timer = seconds;
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    public void OpenPopup()
    {
        if (!EOS.Exists())
            App.Scenes.Root.Add((EOS = ExclusiveOfferLayout.BuildPopup()).Popup);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnAnimate()
    {
        int seconds = Math.Max(0, (int)Timer);
        if (seconds != shownSeconds && TimerText.ShowTime(TextOf(seconds)))
            shownSeconds = seconds;
    }

    private IEnumerable<Wait> CountDown()
    {
        while (Timer > 0)
        {
            SetTimeLeft(Timer - 1);
            if (Timer > 1)
                yield return Wait.Seconds(1);
        }
        SetTimeLeft(0);
        if (EOS.Exists())
            EOS.ClosePopup();
        ResSceneControler.Instance?.HideEOButon();
    }

    /// <summary>The date goes with every write, since the map takes off the time that has passed since then.</summary>
    private void SetTimeLeft(float seconds)
    {
        Timer = seconds;
        Saved.SetFloat(SharedPreferences.SOcountdown, seconds);
        Saved.SetDate(SharedPreferences.ExitTimeCountDown, App.Now);
    }
}
