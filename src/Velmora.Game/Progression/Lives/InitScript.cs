using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The player's lives. They do not come back with time: videos, gems and the subscription refill them.</summary>
public sealed class InitScript : Component
{
    private const int PlainCap = 5;

    /// <summary>The most lives that a player can hold.</summary>
    public const int SubscriberCap = 7;

    public static InitScript Instance { get; private set; } = null!;

    public static int lifes
    {
        get => Saved.GetInt(SharedPreferences.Lifes);
        private set
        {
            Saved.SetInt(SharedPreferences.Lifes, value);
            Saved.Flush();
        }
    }

    public static bool IsUnlimited => Saved.GetFlag(SharedPreferences.isUnlimitedLifeActive);

    public int CapOfLife { get; private set; }

    /// <summary>Whether a level may be started: a life is left, or lives are unlimited.</summary>
    public bool CanPlay => IsUnlimited || GetLife() > 0;

    public bool IsFull => GetLife() >= CapOfLife;

    private static int EarnedCap => SubscriptionHandler.IsSubscribed ? SubscriberCap : PlainCap;

    public int GetLife()
    {
        if (lifes > CapOfLife)
            RestoreLifes();
        return lifes;
    }

    public void SpendLife(int count)
    {
        if (IsUnlimited || lifes <= 0)
            return;
        ArmLifeLesson();
        lifes = Math.Max(0, lifes - count);
    }

    public void AddLife(int count) => lifes = Math.Min(CapOfLife, lifes + count);

    public void RestoreLifes() => lifes = CapOfLife;

    public void ShowBuyLifePopup()
    {
        if (!IsFull)
            PopupReferences.instance.NoLifePopup.Open();
    }

    protected override void OnCreated()
    {
        Instance = this;
        CapOfLife = EarnedCap;
        if (Saved.GetInt(SharedPreferences.Lauched) != 0)
            return;
        Saved.SetInt(SharedPreferences.Lauched, 1);
        RestoreLifes();
    }

    protected override void OnUpdate()
    {
        if (CapOfLife == EarnedCap)
            return;
        CapOfLife = EarnedCap;
        RestoreLifes();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            NoteExit();
    }

    protected override void OnQuit() => NoteExit();

    /// <summary>The map explains lives once, after the first one that is lost beyond a restaurant's first level.</summary>
    private static void ArmLifeLesson()
    {
        if (Saved.GetFlag(SharedPreferences.NotAgainEver) || NewLevelPopup.levelNum == 0)
            return;
        Saved.SetInt(SharedPreferences.MissingMedalLevel, NewLevelPopup.levelNum);
        Saved.SetFlag(SharedPreferences.canShowLifeTutorial, true);
        Saved.SetFlag(SharedPreferences.NotAgainEver, true);
    }

    private static void NoteExit()
    {
        Saved.SetDate(SharedPreferences.DateOfExit, App.Now);
        Saved.Flush();
    }
}
