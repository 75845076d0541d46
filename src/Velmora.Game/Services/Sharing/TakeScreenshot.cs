namespace Velmora.Game.Services;

/// <summary>Takes a picture of the screen, with a flash, and offers it for sharing.</summary>
public sealed class TakeScreenshot : Component
{
    public const string FileName = "ShareImg.png";

    private const string SheetTitle = "Pellwick";
    private const float FlashSeconds = 0.2f;
    private const float SheetDelay = 1;

    private Routine? shot;

    /// <summary>While one picture is under way, a request for another is ignored.</summary>
    public void TakeAShot(float wTime)
    {
        if (shot is not { IsRunning: true })
            shot = Run(Shoot(wTime));
    }

    private IEnumerable<Wait> Shoot(float waittime)
    {
        yield return Wait.RealSeconds(waittime);
        bool isSaved = App.Files.TryWrite(FileName, Runtime.Renderer.CapturePng());
        yield return Wait.EndOfFrame;

        var blink = Owner.Add(
            new Box(Color.White)
            {
                Size = Stage.Bleed.Size,
                Position = Stage.Bleed.Centre,
                SortOrder = Layers.System,
            }
        );
        blink.FadeTo(0, FlashSeconds).Eased(Ease.In).InRealTime().Then(blink.Destroy);
        yield return Wait.RealSeconds(SheetDelay);
        if (isSaved)
            App.Services.Sharing.Share(SheetTitle, FileName);
    }
}
