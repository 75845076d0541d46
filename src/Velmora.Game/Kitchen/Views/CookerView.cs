/*
 * Swaps the station's picture between an idle and a cooking sprite and switches the steam along
 * with it, while the covers and timer ring are only built here and exposed for callers to show.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The side cooker, idle or at work.</summary>
public sealed class CookerView : StationView
{
    private readonly Sprite ovenOff;
    private readonly Sprite ovenOn;
    private readonly ParticleEmitter steam;

    public CookerView(KitchenArt art, KitchenPlan plan)
        : base("Side cooker", art["side-cooker"], plan.Cooker.Corner)
    {
        (ovenOff, ovenOn) = (Picture.Sprite!, art["side-cooker-cooking"]);
        Covers = [.. plan.Covers.Select(AddCover)];
        steam = Add(KitchenEffects.Steam(FromCorner(plan.Cooker.Steam), width: Size.X / 3));
        Ring = AddRing(plan.Cooker.Ring);

        Image AddCover(Vector2 corner)
        {
            var cover = art["side-cooker-cover"];
            // The plan gives the cover's top-left corner, so half its size is added to get the
            // centre that Position takes. As a child of the picture, it bounces along.
            return Picture.Add(new Image(cover) { Position = FromCorner(corner + cover.Size / 2), Active = false });
        }
    }

    public TimerRing Ring { get; }
    public IReadOnlyList<Image> Covers { get; }

    public void ShowCooking(bool isCooking) =>
        (Picture.Sprite, steam.IsEmitting) = (isCooking ? ovenOn : ovenOff, isCooking);
}
