namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's TrashBinController: takes what the player throws away, and counts it.</summary>
/// <param name="greys">Whether it turns grey while something is about to land in it.</param>
public sealed class TrashBin(TrashBinView view, bool greys) : Component
{
    /// <summary>Throws a copy of a picture away, so its station is free at once.</summary>
    public void Discard(Image picture, Disposal disposal)
    {
        Saved.Add(SharedPreferences.TrashedDishes);
        Saved.Add(SharedPreferences.AC_trashDishes);
        if (disposal.SoundAfter is { } seconds)
            After(Wait.RealSeconds(seconds), () => Owner.PlaySfx(SoundId.Trash));
        if (disposal.Flies)
            view.Catch(picture);
        else
            view.Swallow(picture);
    }

    protected override void OnAnimate() => view.ShowGrey(greys && view.isCloseEnoughToTrashbin);
}
