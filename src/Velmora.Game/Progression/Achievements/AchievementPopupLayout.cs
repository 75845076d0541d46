/*
 * Assembles the window from two pages that share one card: the shelf of achievements and the list
 * of challenges. Two components sit on the same popup: AchievementPopup runs the achievement
 * cards, and DailyChallengePopup is told which page to show. Clicks on either tab reach it through
 * the local Choose, and both the panel and DailyChallengePopup close the window through
 * CloseAchivePopup.
 */
namespace Velmora.Game.Progression;

public static class AchievementPopupLayout
{
    private const float TabsY = -244;

    private static readonly Vector2 Page = new(1132, 520);

    /// <summary>The window of achievements and challenges, hidden.</summary>
    public static AchievementPopup Build()
    {
        // Declared ahead because the closing lambdas capture the variable, not its value. They
        // read it when they run, so it must be assigned before anything can close the window.
        AchievementPopup window = null!;
        var achievementsTab = new WindowTab("Achievements", "icons/trophy") { Position = new(-404, TabsY) };
        var challengesTab = new WindowTab("Challenges", "icons/gift") { Position = new(-116, TabsY) };
        var achievements = new ScrollView(new Row(gap: 12), horizontal: true)
        {
            Size = Page - new Vector2(28, 0),
            Y = -8,
        };
        // The scroll view and its bar share a parent, so that DailyChallengePopup gets the whole
        // page as one object.
        var shelf = new SceneObject
        {
            Children =
            {
                achievements,
                new ScrollBar(achievements, Page.X - 60) { Y = 244 },
            },
        };
        var challenges = new ChallengeList();
        var reward = CompletedChallengeLayout.BuildTabReward();
        var gems = Balances.Gems(width: 180);
        gems.Position = new Vector2(440, TabsY - 8);

        var panel = new Panel(new(1240, 698), achievementsTab.Name, () => window.CloseAchivePopup())
        {
            Y = 25,
            Children =
            {
                achievementsTab,
                challengesTab,
                gems,
                new Card(Page) { Y = 46, Children = { shelf, challenges } },
            },
        };
        var tabs = new DailyChallengePopup
        {
            achivScroll = shelf,
            ChallengeScroll = challenges,
            AchievementsTab = achievementsTab,
            chalBtn = challengesTab,
            Title = panel.Ribbon.Title,
            rewardPopup = reward,
            CloseWindow = () => window.CloseAchivePopup(),
        };
        achievementsTab.Clicked = () => Choose(challengesShown: false);
        challengesTab.Clicked = () => Choose(challengesShown: true);
        window = new AchievementPopup
        {
            mScrollView = achievements,
            Tab = achievementsTab,
            Challenges = tabs,
        };

        // The reward popup is a child of the outer popup, beside its body, so the panel's offset
        // of 25 does not move it.
        reward.Popup.Position = Vector2.Zero;
        // Attach returns the component it is given, so callers receive the AchievementPopup and
        // reach the popup itself through its Owner.
        return new Popup("Achievements window")
        {
            Active = false,
            Body = { Children = { panel } },
            Children = { reward.Popup },
            Components = { tabs },
        }.Attach(window);

        void Choose(bool challengesShown)
        {
            panel.PlayClick();
            tabs.ShowChallangePanel(challengesShown);
        }
    }
}
