namespace Velmora.Game.Kitchen;

/// <summary>The bin, and what flies into it. It moves in real time, since a throw may stop the game with an offer.</summary>
public sealed class TrashBinView(Sprite sprite, Vector2 corner) : StationView("Trash bin", sprite, corner)
{
    private const float FlightSeconds = 0.3f;
    private const float ThrowHeight = 70;
    private const float Tumble = 70;
    private const float LandingScale = 0.35f;
    private const float RattleSeconds = 0.6f;
    private const float NearDistance = Stage.PixelsPerUnit;

    private static readonly Color Grey = Color.Hex(0x808080);

    private Image? lastThrown;

    /// <summary>Whether something is about to land in it.</summary>
    public bool isCloseEnoughToTrashbin => lastThrown.Exists() && lastThrown.Position.Length() < NearDistance;

    public void ShowGrey(bool isGrey) => Picture.Tint = isGrey ? Grey : Color.White;

    /// <summary>A copy of the picture flies in.</summary>
    public void Catch(Image picture)
    {
        var litter = Add(new Image(picture.Sprite) { Size = picture.Size, SortOrder = Layers.Flights });
        litter.StagePosition = picture.StageCentre;
        litter.ScaleTo(LandingScale, FlightSeconds).Eased(Ease.In).InRealTime();
        litter.RotateTo(litter.X > 0 ? -Tumble : Tumble, FlightSeconds).InRealTime();
        litter
            .ArcTo(new Vector2(0, -Size.Y / 4), ThrowHeight, FlightSeconds)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(litter.Destroy)
            .Then(Rattle);
        lastThrown = litter;
    }

    /// <summary>The picture goes up in a puff where it stands.</summary>
    public void Swallow(Image picture)
    {
        KitchenEffects.Puff(picture);
        Rattle();
    }

    private void Rattle() => Picture.PunchScale(Punches.Medium, RattleSeconds).InRealTime();
}
