using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>The result of a won level. It leads on to the next level, to a replay or back to the map.</summary>
public sealed class WinPopup : PopupBehaviour
{
    private const float LeavingSeconds = 0.8f;

    private readonly LevelRestart restart = new();
    private WonLevel won = null!;
    private bool hasCelebrated;

    /// <summary>The popup of the running level, once it is won.</summary>
    public static WinPopup? instance { get; private set; }

    public required WinPopupView View { get; init; }

    /// <summary>Whether the main button leads to the map, where something is waiting to be shown.</summary>
    public bool returnforce { get; private set; }
    public bool ChallengeCompleted { get; private set; }

    /// <summary>Whether a challenge's reward card is open. The popup waits behind it.</summary>
    public bool isGivingReward { get; set; }

    /// <summary>Whether the player has seen the stars and the prizes, and nothing else asks for attention.</summary>
    public bool IsSettled => hasCelebrated && !View.tutorialKey.Active && Popup.IsInFront;

    private static MainGameController Level => MainGameController.Instance;

    public void OnNextBtn()
    {
        if (returnforce)
            OnCrossBtn();
        else if (won.Level + 1 < won.Restaurant.LevelCount)
            Offer(won.Restaurant, won.Level + 1);
        else
            Offer(Restaurants.InUnlockOrder[won.Restaurant.Position + 1], 0);
    }

    public void ReplayPressed() => Offer(won.Restaurant, won.Level);

    public void OnCrossBtn()
    {
        Owner.PlayClick();
        CloseAndHide(() => LoadingScript.SwitchTo(SceneNames.Map), LeavingSeconds);
    }

    public void DoubleGems()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayVideoThen(() =>
        {
            Saved.Add(SharedPreferences.diamondsCount, Level.GemsGained);
            View.ShowDoubledGems(2 * Level.GemsGained);
        });
    }

    public void OnChalk()
    {
        Owner.PlayClick();
        View.tutorialKey.Active = false;
    }

    /// <summary>Opens the store page of the studio's other game.</summary>
    public void openad()
    {
        Owner.PlayClick();
        App.OpenLink(App.Settings.OtherGameUrl);
    }

    /// <summary>Asks for a rating or offers to remove the ads, as the level decided, unless a challenge was completed.</summary>
    public void showRating()
    {
        if (ChallengeCompleted || LoadingScript.IsSwitching)
            return;
        if (Level.Rateus)
            PopupReferences.instance.RateUsPopup.Open();
        if (Level.RemoveAds)
            PopupReferences.instance.RemoveAdsPopup.Open();
    }

    protected override void OnCreated()
    {
        instance = this;
        won = new WonLevel(Restaurants.Numbered(ResSceneControler.resID), NewLevelPopup.resLevel);
        Popup.Animator.Enabled = Popup.AcceptsInput = false;
    }

    protected override void OnStart() => Run(Opening());

    protected override void OnDestroyed() => instance = null;

    private static int Percent(DailyChallengeSystem.Challenges challenge) =>
        Math.Min(100, 100 * challenge.Progress / Math.Max(challenge.AmountNeeded, 1));

    private IEnumerable<Wait> Opening()
    {
        Saved.SetFlag(SharedPreferences.isGameCompleted, true);
        bool hasNewKey = MainGameController.isMedalCollected;
        bool needsKeyHint = !hasNewKey && won.TakeKeyHint();
        bool isOfferDue = won.CountTowardsSpecialOffer(hasNewKey);
        bool opensRestaurant = Saved.GetFlag(SharedPreferences.NewResUnlocked);
        won.MarkPlayed();
        returnforce = won.IsIntroduction || needsKeyHint || isOfferDue || opensRestaurant || won.GetCanReturn();

        View.ShowButtons(leadsToMap: returnforce, canReplay: won.AllowsReplay && !isOfferDue && !opensRestaurant);
        View.ShowLevel(won.Level + 1, Level.LeveltimeAcual);
        View.SetTarget(won.Targets());
        View.SetRewardsCount(MainGameController.totalMoneyMade, hasNewKey, Level.GemsGained);
        View.ShowRecipeNote(hasNewKey ? RecipeSystem.instance.GetUnlockRecipyTxt() : "");
        CheckChallenges(hasNewKey);
        if (isGivingReward)
            yield return Wait.While(() => isGivingReward);

        Popup.Animator.Enabled = true;

        // A quick tap must skip neither the hint nor the recipe, which are given only once.
        bool hasNews = needsKeyHint || RecipeSystem.instance.canShowUnlockPopup;
        Popup.AcceptsInput = !hasNews;
        yield return Wait.For(Run(View.Celebrate(won.Stars)));
        hasCelebrated = true;
        if (!hasNews)
            yield break;
        Popup.AcceptsInput = true;
        View.tutorialKey.Active = needsKeyHint;
        RecipeSystem.instance.ShowRecipyUnlockPopup();
    }

    private void CheckChallenges(bool hasNewKey)
    {
        var accepted = DailyChallengeSystem.instance.activeChal.Where(each => each.IsAccepted).ToList();
        if (accepted.MaxBy(Percent) is not { } featured)
        {
            int keys = Saved.GetInt(SharedPreferences.Keys);
            int needed = GameData
                .LevelsNumByRes.Skip(won.Restaurant.Position)
                .FirstOrDefault(goal => goal >= keys, keys);
            View.Banner.Show("icons/key", hasNewKey ? "Key won!" : "Keys", keys, needed);
            return;
        }

        View.Banner.Show(featured.Offer.Type.Icon, featured.ChalTitle, featured.Progress, featured.AmountNeeded);
        if (accepted.Find(each => each.IsCollectable) is not { } completed)
            return;
        ChallengeCompleted = isGivingReward = true;
        var card = CompletedChallengeLayout.Build(taken: () => isGivingReward = false);
        App.Scenes.Root.Add(card.Popup);
        card.SetCompletedInterface(completed.Position);
    }

    private void Offer(Restaurant restaurant, int level)
    {
        Owner.PlayClick();
        HandOver(restart.Offer(restaurant, level));
    }
}
