namespace Velmora.Game.Kitchen;

/// <summary>Takes what the player throws away, and counts it.</summary>
/// <param name="greys">Whether it turns grey while something is about to land in it.</param>
public sealed class TrashBin(StationView view, bool greys) : Component
{
    private const float FlightSeconds = 0.3f;
    private const float ThrowHeight = 70;
    private const float NearDistance = Stage.PixelsPerUnit;

    private static readonly Color Grey = Color.Hex(0x808080);

    private Image? lastThrown;

    /// <summary>Throws a copy of a picture away, so its station is free at once.</summary>
    public void Discard(Image picture, Disposal disposal)
    {
        Saved.Add(SharedPreferences.TrashedDishes);
        Saved.Add(SharedPreferences.AC_trashDishes);
        if (disposal.SoundAfter is { } seconds)
            After(Wait.RealSeconds(seconds), () => Owner.PlaySfx(SoundId.Trash));
        if (disposal.Flies)
        {
            Throw(picture);
            return;
        }
        KitchenEffects.Puff(picture);
        Rattle();
    }

    protected override void OnAnimate()
    {
        bool isCloseEnoughToTrashbin = greys && lastThrown.Exists() && lastThrown.Position.Length() < NearDistance;
        view.Picture.Tint = isCloseEnoughToTrashbin ? Grey : Color.White;
    }

    // In real time, since the throw may stop the game with the save-me offer.
    private void Throw(Image picture)
    {
        var litter = view.Add(new Image(picture.Sprite) { Size = picture.Size, SortOrder = Layers.Flights });
        litter.StagePosition = picture.StageCentre;
        litter.ScaleTo(0.35f, FlightSeconds).Eased(Ease.In).InRealTime();
        litter.RotateTo(litter.X > 0 ? -70 : 70, FlightSeconds).InRealTime();
        litter
            .ArcTo(new Vector2(0, -view.Size.Y / 4), ThrowHeight, FlightSeconds)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(litter.Destroy)
            .Then(Rattle);
        lastThrown = litter;
    }

    private void Rattle() => view.Picture.PunchScale(Punches.Medium, 0.6f).InRealTime();
}
