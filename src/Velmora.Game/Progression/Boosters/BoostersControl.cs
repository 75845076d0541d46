using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>
/// The choice of the boosters that act for a whole level, on the level start popup and on the pause popup. Choosing
/// one spends it at once; it can be taken back until the panel closes.
/// </summary>
public sealed class BoostersControl : Component
{
    private readonly HashSet<Booster> chosen = [];

    public required IReadOnlyList<BoosterSlot> boosters { get; init; }

    /// <summary>Whether this is the pause popup's panel, whose choices act only once it closes.</summary>
    public bool isPause { get; init; }

    /// <summary>Whether auto serve was chosen here.</summary>
    public bool B4Selected => chosen.Contains(Booster.AutoServe);

    /// <summary>What unlocks the slots. A running level adds the earlier restaurants' levels, which opens them sooner.</summary>
    private int Progress => NewLevelPopup.hUL + (isPause ? ResSceneControler.Chosen.LevelsBefore : 0);

    /// <summary>The button of a name, for a lesson to point at.</summary>
    public SceneObject ButtonOf(string b_Name) => boosters.First(slot => slot.Name == b_Name);

    /// <summary>Switches a booster on or off by its button's name, "Booster01" to "Booster04".</summary>
    public void SelectBooster(string b_Name)
    {
        Owner.PlayClick();
        if (boosters.FirstOrDefault(each => each.Name == b_Name) is not { } slot)
            return;
        if (chosen.Contains(slot.Booster))
            TakeBack(slot);
        else if (!IsActing(slot.Booster))
            Choose(slot);
    }

    protected override void OnEnabled()
    {
        chosen.RemoveWhere(booster => !isPause || IsActing(booster));
        foreach (var slot in boosters)
        {
            bool isActing = IsActing(slot.Booster);
            slot.IsLocked = Progress < slot.UnlockLevel;
            slot.IsTicked = isActing || chosen.Contains(slot.Booster);
            slot.Interactable = !slot.IsLocked && !isActing;
        }
    }

    /// <summary>Auto serve's flag would hand it to the next level for free, so the pause popup switches it on instead.</summary>
    protected override void OnDisabled()
    {
        if (!isPause)
            return;
        foreach (var booster in chosen.Where(booster => booster != Booster.AutoServe))
            booster.SetSelected(true);
    }

    private bool IsActing(Booster booster) =>
        booster.IsSelected || (isPause && booster == Booster.AutoServe && MainGameController.Instance.AutoServe);

    private void Choose(BoosterSlot slot)
    {
        if (!slot.Booster.TrySpend())
        {
            slot.Refuse();
            if (isPause || !MainGameController.IsInLevel)
                StoreManager.Open(StoreTab.Boosters);
            return;
        }
        chosen.Add(slot.Booster);
        if (!isPause)
            slot.Booster.SetSelected(true);
        slot.IsTicked = true;
        slot.Cheer();
        BoosterUse.Report(slot.Booster);
    }

    private void TakeBack(BoosterSlot slot)
    {
        if (slot.Booster == Booster.AutoServe && PauseManager.Instance is not null)
            MainGameController.Instance.AutoServeCheckInverse();
        chosen.Remove(slot.Booster);
        slot.Booster.Give();
        slot.Booster.SetSelected(false);
        slot.IsTicked = false;
        BoosterUse.TakeBack();
    }
}
