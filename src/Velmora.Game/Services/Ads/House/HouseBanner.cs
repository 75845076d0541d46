/*
 * Keeps one house picture at the edge of the camera's view while it is wanted and house ads are
 * filled. Show and Hide only set the wish and drop the picture; OnAnimate creates, places and
 * hides it, so a banner wanted before the remote settings arrive appears once they do.
 */
namespace Velmora.Game.Services;

/// <summary>A house banner or rectangle. It takes no taps, and steps aside while it would cover a control or a panel.</summary>
public sealed class HouseBanner(AdFormat format) : Component, IBannerView
{
    private const float Margin = 6;

    private SceneObject? picture;
    private bool isWanted;

    public AdPosition Position { get; set; }

    public void Load() => Show();

    public void Show() => isWanted = true;

    public void Hide()
    {
        isWanted = false;
        picture?.Destroy();
        picture = null;
    }

    protected override void OnAnimate()
    {
        if (!isWanted || !HouseAds.IsFilled)
            return;
        picture ??= Owner.Add(HouseBannerLayout.Build(format, HouseFeature.Any()));
        var view = Runtime.Camera.View.Grown(-Margin);
        picture.Pivot = Position == AdPosition.Bottom ? Anchors.Bottom : Anchors.TopLeft;
        picture.Position = view.Centre + picture.Pivot * view.Size;
        picture.Active = !IsInTheWay(picture.StageBounds);
    }

    /// <summary>
    /// A panel blocks wherever it overlaps. A button or slider blocks only if input at its centre
    /// reaches it, so a covered one does not hide the banner.
    /// </summary>
    private bool IsInTheWay(Rect area) =>
        Runtime
            .Scenes.LiveObjects()
            .Exists(each =>
                each is Button or Slider or Panel
                && each.StageBounds.Overlaps(area)
                && (each is Panel || Runtime.Input.TargetAt(each.StageCentre) == each)
            );
}
