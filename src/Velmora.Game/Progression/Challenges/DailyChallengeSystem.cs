using System.Globalization;

namespace Velmora.Game.Progression;

/// <summary>Keeps the rotation of daily challenges, and the time of unlimited lives that rewards grant.</summary>
public sealed class DailyChallengeSystem : Component
{
    /// <summary>The global level that must be unlocked before there are challenges.</summary>
    private const int FirstLevel = 5;
    private const int MostChallengesADay = 3;

    private Routine? starting;
    private DateTime unlimiteLifeDate;

    public static DailyChallengeSystem instance { get; private set; } = null!;

    public static bool IsUnlocked => Saved.GetInt(SharedPreferences.HighestLevelUnlocked) >= FirstLevel;

    /// <summary>The day of the rotation; 0 until it has started.</summary>
    public int chalDay { get; private set; }
    public DateTime curChalEndDate { get; private set; }

    /// <summary>Whether the rotation has run with a confirmed clock.</summary>
    public bool challengesAwailable => activeChal.Count > 0;

    public IReadOnlyList<Challenges> activeChal { get; private set; } = [];

    /// <summary>Starts the rotation as soon as it may, moving on by one day if the current one is over.</summary>
    public void Init()
    {
        if (starting is not { IsRunning: true })
            starting = Run(Start());
    }

    /// <summary>The progress of one of today's challenge types; with <paramref name="set"/>, after resetting it.</summary>
    public int GetProgressAmount(int value, bool set)
    {
        var type = activeChal.FirstOrDefault(each => each.PrefId == value)?.Offer.Type;
        if (set)
            type?.ResetProgress();
        return type?.Progress ?? 0;
    }

    /// <summary>Grants add up: one made while lives are unlimited moves the end.</summary>
    public void AddUnlimitedLife(double hours)
    {
        unlimiteLifeDate = (unlimiteLifeDate > App.Now ? unlimiteLifeDate : App.Now).AddHours(hours);
        Saved.SetDate(SharedPreferences.TimeTillLifeActive, unlimiteLifeDate);
        Saved.SetFlag(SharedPreferences.isUnlimitedLifeActive, App.Now < unlimiteLifeDate);
    }

    protected override void OnCreated()
    {
        instance = this;
        unlimiteLifeDate = Saved.GetDate(SharedPreferences.TimeTillLifeActive);
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (InitScript.IsUnlimited && App.Now > unlimiteLifeDate)
            Saved.SetFlag(SharedPreferences.isUnlimitedLifeActive, false);
    }

    private static bool CanOffer(int day) =>
        ChallengeDays.IsInRotation(day)
        && ChallengeDays.Numbered(day).Offers.All(offer => offer.Type.Amount != ChallengeType.Unavailable);

    private IEnumerable<Wait> Start()
    {
        while (!IsUnlocked || GameTimeManager.isCheckingTime)
            yield return Wait.Frame;
        if (!GameTimeManager.isTimeOk)
            yield break;

        chalDay = Saved.GetInt(SharedPreferences.C_DayCount);
        curChalEndDate = Saved.GetDate(SharedPreferences.C_CurrrentEndDate);
        if (App.Now > curChalEndDate)
            BeginNextDay();

        // This ends, since several days ask only for what every player can do.
        while (!CanOffer(chalDay))
            BeginNextDay();
        SetChallenge(ChallengeDays.Numbered(chalDay));
    }

    private void BeginNextDay()
    {
        chalDay = ChallengeDays.UpdateChalDay(chalDay);
        var day = ChallengeDays.Numbered(chalDay);
        curChalEndDate = App.Now.AddHours(day.Hours);
        Saved.SetInt(SharedPreferences.C_DayCount, chalDay);
        Saved.SetDate(SharedPreferences.C_CurrrentEndDate, curChalEndDate);
        for (int position = 0; position < MostChallengesADay; position++)
            Saved.SetFlag(SharedPreferences.ChalRewardCollected + position, false);
        foreach (var offer in day.Offers)
            offer.Type.Renew(chalDay);
    }

    private void SetChallenge(ChallengeDay day) =>
        activeChal = [.. day.Offers.Select((offer, position) => new Challenges(offer, position, day.Hours))];

    /// <summary>One of today's challenges.</summary>
    /// <param name="TimeLimit">The hours of the day's window.</param>
    public sealed record Challenges(ChallengeOffer Offer, int Position, int TimeLimit)
    {
        public int PrefId => Offer.Type.Id;
        public string ChalTitle => Offer.Title;
        public string ChalDiscp =>
            Offer.Description.Replace("CAN", Offer.Type.Amount.ToString(CultureInfo.InvariantCulture));
        public int AmountNeeded => Offer.Type.Needed;
        public int Progress => Offer.Type.Progress;
        public bool IsAccepted => Offer.Type.IsAccepted;
        public bool IsCollected => Saved.GetFlag(CollectedKey);
        public bool IsCollectable => IsAccepted && Progress >= AmountNeeded && !IsCollected;

        private string CollectedKey => SharedPreferences.ChalRewardCollected + Position;

        public void Accept()
        {
            Offer.Type.IsAccepted = true;
            Offer.Type.ResetProgress();
        }

        public void MarkCollected() => Saved.SetFlag(CollectedKey, true);
    }
}
