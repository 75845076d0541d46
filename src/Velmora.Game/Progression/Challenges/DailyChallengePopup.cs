/*
 * Switches the achievements window between its two lists and carries clicks on the challenge cards
 * to the challenges. Each opening starts on the achievements list. Showing the other tab builds
 * new cards from the rotation's current challenges and gives them the accept and collect methods
 * as callbacks.
 */
namespace Velmora.Game.Progression;

/// <summary>The challenge tab of the achievements window, where the day's challenges are accepted and collected.</summary>
public sealed class DailyChallengePopup : Component
{
    private DateTime shownDayEnd;

    public required SceneObject achivScroll { get; init; }
    public required ChallengeList ChallengeScroll { get; init; }
    public required WindowTab AchievementsTab { get; init; }
    public required WindowTab chalBtn { get; init; }
    public required Label Title { get; init; }
    public required RewardChallengePopup rewardPopup { get; init; }
    public required Action CloseWindow { get; init; }

    private static DailyChallengeSystem Rotation => DailyChallengeSystem.instance;

    public void ShowChallangePanel(bool show)
    {
        (achivScroll.Active, ChallengeScroll.Active) = (!show, show);
        (AchievementsTab.IsChosen, chalBtn.IsChosen) = (!show, show);
        Title.Text = show ? chalBtn.Name : AchievementsTab.Name;
        if (show)
            SetCurrentDailyChallanges();
    }

    protected override void OnEnabled()
    {
        chalBtn.Interactable = DailyChallengeSystem.IsUnlocked;
        ShowChallangePanel(false);
    }

    protected override void OnUpdate()
    {
        // Counts what waits for a click: with one challenge to collect, one not yet accepted and
        // one under way, the tab shows 2.
        chalBtn.Waiting = Rotation.activeChal.Count(each => each.IsCollectable || !each.IsAccepted);

        // A day can end while its challenges are on show.
        if (ChallengeScroll.Active && shownDayEnd != Rotation.curChalEndDate)
            SetCurrentDailyChallanges();
    }

    private void SetCurrentDailyChallanges()
    {
        // Remembers which day the cards belong to; if this were not updated, OnUpdate would
        // rebuild them on every frame after a day's end.
        shownDayEnd = Rotation.curChalEndDate;
        ChallengeScroll.Show([
            .. Rotation.activeChal.Select(each => new ChallengeConfig(each, SetChalAcceptStatus, ShowRewardPopup)),
        ]);
    }

    private void SetChalAcceptStatus(DailyChallengeSystem.Challenges challenge)
    {
        Owner.PlayClick();
        challenge.Accept();
        if (Rotation.activeChal.All(each => each.IsAccepted))
            CloseWindow();
    }

    private void ShowRewardPopup(DailyChallengeSystem.Challenges challenge)
    {
        // MarkCollected below makes IsCollectable false, so a second call for the same challenge
        // stops here and does not pay again.
        if (!challenge.IsCollectable)
            return;
        Owner.PlaySfx(SoundId.KUSucess);
        challenge.MarkCollected();
        rewardPopup.Popup.Active = true;
        rewardPopup.GetChalReward(Rotation.chalDay, challenge.Position);
    }
}
