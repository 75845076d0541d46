namespace Velmora.Game.TestBuild;

/// <summary>Lets its object be dragged to the bin. Dropped anywhere else, it goes back unchanged.</summary>
public sealed class Discardable(TrashBinController bin, Action discard) : Carried
{
    public override void PickUp()
    {
        base.PickUp();
        bin.Watched = Owner;
    }

    protected override void Drop()
    {
        bool isBinned = bin.isCloseEnoughToTrashbin;
        PutBack();
        if (!isBinned)
            return;
        bin.playSfx(SoundId.Trash);
        discard();
    }
}
