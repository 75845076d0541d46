namespace Velmora.Game.Services;

public static class BuyGemsLayout
{
    /// <summary>The free-gems prompt, hidden.</summary>
    public static BuyGemsScript Build() => new Popup("FreeGems") { Active = false }.Attach(new BuyGemsScript()); // TODO

    /// <summary>The round button that opens a prompt.</summary>
    public static Button BuildButton(BuyGemsScript prompt) =>
        new RoundButton("Free gems", "icons/video", () => prompt.Popup.Active = true, caption: "Free");
}
