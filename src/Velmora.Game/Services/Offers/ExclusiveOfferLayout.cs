namespace Velmora.Game.Services;

public static class ExclusiveOfferLayout
{
    /// <summary>The map's round button, hidden. Show it before starting its countdown.</summary>
    public static CountDownTimer BuildButton() => new SceneObject { Active = false }.Attach(new CountDownTimer()); // TODO
}
