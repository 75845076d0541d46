/*
 * Keeps one card for each achievement, made once in OnCreated, and redraws them from the set of
 * waiting levels that AchievementManager holds. Enabling the window refreshes all cards and
 * subscribes to Reached, so that a level reached while it is open updates its card too. A press on
 * a card's button goes to the manager, which pays and advances the saved level before the card is
 * redrawn.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The achievements window: a card for each, with those that can be collected in front.</summary>
public sealed class AchievementPopup : PopupBehaviour
{
    private readonly List<AchvmntConfig> achivements = [];

    /// <summary>The achievement levels that are reached and wait to be collected.</summary>
    public static int CollectableAchievements => Manager.WaitingCount;

    public required ScrollView mScrollView { get; init; }
    public required WindowTab Tab { get; init; }

    /// <summary>The window's other tab.</summary>
    public required DailyChallengePopup Challenges { get; init; }

    private static AchievementManager Manager => AchievementManager.instance;

    /// <summary>Brings every card up to date and scrolls to the start.</summary>
    public void OnEnables()
    {
        achivements.ForEach(CheckCollectability);
        mScrollView.Offset = 0;
    }

    public void CloseAchivePopup()
    {
        Owner.PlayClick();
        CloseAndHide(AdsHandler.Instance.ShowPopupsAds);
    }

    protected override void OnCreated()
    {
        achivements.AddRange(Achievements.All.Select(each => new AchvmntConfig(each, CollectBtnPressed)));
        mScrollView.Content.Children.Add(achivements);
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled; without that, each opening would add another
        // handler to a manager that outlives the window's showing.
        Manager.Reached += ShowReached;
        OnEnables();
    }

    protected override void OnDisabled() => Manager.Reached -= ShowReached;

    protected override void OnUpdate() => Tab.Waiting = CollectableAchievements;

    /// <summary>
    /// First throws when nothing matches, so the cards must cover what the manager watches; both
    /// are made from Achievements.All.
    /// </summary>
    private void ShowReached(Achievement achievement) =>
        CheckCollectability(achivements.First(card => card.Achievement == achievement));

    private void CheckCollectability(AchvmntConfig card)
    {
        bool isCollectable = Manager.IsWaiting(card.Achievement);
        card.SetAchievemntUI(isCollectable);
        // Adding the other cards again puts them behind this one: with C waiting, A B C becomes C
        // A B. The spread copies the list before Add changes it. When several wait, the one
        // checked last ends up in front.
        if (isCollectable)
            mScrollView.Content.Children.Add([.. mScrollView.Content.Children.Where(other => other != card)]);
    }

    private void CollectBtnPressed(AchvmntConfig card)
    {
        // Null means that no level was waiting, so a repeated press neither pays nor celebrates
        // again.
        if (Manager.Collect(card.Achievement) is not { } paid)
            return;
        Owner.PlaySfx(SoundId.KUSucess);
        paid.FlyFrom(card.collectBtn);
        card.SetAchievemntUI(isCollectable: false);
        card.Celebrate();
    }
}
