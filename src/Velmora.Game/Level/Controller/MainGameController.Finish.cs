using Velmora.Game.Progression;

namespace Velmora.Game.Level;

// The end of the level, up to its result popup.
public sealed partial class MainGameController
{
    private const float SecondsBeforeWinPopup = 0.2f;

    /// <summary>Whether this level's key has just been won.</summary>
    public static bool isMedalCollected;

    private readonly AfterLevelAds ads = new();
    private bool runGameOverOnce;

    /// <summary>How long the level took, in seconds to two decimals.</summary>
    public double LeveltimeAcual { get; private set; }
    public int GemsGained { get; private set; }

    /// <summary>Whether the rating popup is due after this win.</summary>
    public bool Rateus => ads.Rateus;

    /// <summary>Whether the remove-ads popup is due after this win.</summary>
    public bool RemoveAds => ads.RemoveAds;

    /// <summary>How long the level took, in whole hundredths of a second: the whole part of the seconds times 100.</summary>
    /// <remarks>
    /// Worked in decimal, as the seconds hold two decimals: in binary many of them fall just short, and 64.35 seconds
    /// would be cut to 6434.
    /// </remarks>
    private int levelTimeScore => (int)decimal.Truncate((decimal)LeveltimeAcual * 100);

    private void processGameFinish()
    {
        if (runGameOverOnce)
            return;
        runGameOverOnce = true;
        LeveltimeAcual = Math.Round(SecondsPlayed, 2);
        Saved.SetInt(SharedPreferences.TrashedDishes, 0);
        Saved.SetInt(SharedPreferences.BurnedDishes, 0);
        Saved.SetFlag(SharedPreferences.isgameOver, true);
        Saved.SetFlag(SharedPreferences.isPatienceFreezed, true);
        SendLevelFinishEvent(isQuiting: false);

        bool isWon = isTargetAchieved();
        if (isWon)
            Win();
        else
            Lose();
        Saved.Add(SharedPreferences.AC_ErndCoins, moneyMade);
        Saved.Add(SharedPreferences.AC_ErndTip, tipEarned);
        Booster.ResetAllBoosters();

        // Should the file be damaged later, the game goes back no further than this result.
        Saved.FlushAndBackUp();
        Run(ShowResult(isWon));
    }

    private void Win()
    {
        SetCoinsGain();
        Saved.SetInt(SharedPreferences.LevelTimeScore + level.Global, levelTimeScore);
        BoosterWinAchivCheck();
        (GemsGained, isMedalCollected) = LevelWin.Save(level, MainTarget.Stars);
    }

    /// <summary>Doubled coins count towards the stars, so this comes before they are saved.</summary>
    private static void SetCoinsGain()
    {
        if (Booster.DoubleCredit.IsSelected)
            totalMoneyMade *= 2;
        Saved.Add(SharedPreferences.coinsCount, totalMoneyMade);
    }

    private static void Lose()
    {
        Saved.SetFlag(SharedPreferences.gameLost, true);
        GameTimeManager.LooseCount++;
        InitScript.Instance.SpendLife(1);
        if (Saved.GetFlag(SharedPreferences.C_IsStackWins))
            Saved.SetInt(SharedPreferences.C_LevelWinCount, 0);
        totalMoneyMade = 0;
    }

    private void BoosterWinAchivCheck()
    {
        (string Counter, bool Applies)[] feats =
        [
            (SharedPreferences.AC_burnBWin, Booster.BurnProof.IsSelected),
            (SharedPreferences.AC_insCookWin, Booster.FastCook.IsSelected),
            (SharedPreferences.AC_doubleBWin, Booster.DoubleCredit.IsSelected),
            (SharedPreferences.AC_candyBWin, candyUsed),
            (SharedPreferences.AC_cupCakeWin, cupcakeUsed),
            (SharedPreferences.AC_nlcWin, !didLossCustomer),
        ];
        foreach (var feat in feats.Where(feat => feat.Applies))
            Saved.Add(feat.Counter);
    }

    private IEnumerable<Wait> ShowResult(bool isWon)
    {
        if (isWon)
            yield return Wait.RealSeconds(SecondsBeforeWinPopup);
        AudioController.Instance.StopBgMusic();
        Owner.PlaySfx(isWon ? SoundId.GameWin : SoundId.GameLose);
        canvas.Add(isWon ? WinPopupLayout.Build() : GameOverPopupLayout.Build()).Active = true;
        Run(ads.DoQzrStuffAndAds(level, isWon));
    }
}
