/*
 * Makes one control that owns the four slots, then hangs it on the row as a component and sends
 * each slot's click back to it.
 */
namespace Velmora.Game.Progression;

public static class BoostersControlLayout
{
    /// <summary>The row of the four boosters that act for a whole level, about 640 by 130.</summary>
    public static SceneObject Build(bool isPause = false)
    {
        var control = new BoostersControl
        {
            isPause = isPause,
            boosters =
            [
                new BoosterSlot("Booster04", Booster.AutoServe, GameData.ASUnlockLevel),
                new BoosterSlot("Booster01", Booster.BurnProof, GameData.BPBoosterUnlockLevel),
                new BoosterSlot("Booster02", Booster.FastCook, GameData.FCUnlockLevel),
                new BoosterSlot("Booster03", Booster.DoubleCredit, GameData.DCUnlockLevel),
            ],
        };
        var row = new Row(gap: 18) { Name = "Boosters", Components = { control } };
        // The click passes only the slot's name, which SelectBooster looks up among these same
        // slots, so two slots must not share a name.
        foreach (var slot in control.boosters)
            row.Add(slot).Clicked = () => control.SelectBooster(slot.Name);
        return row;
    }
}
