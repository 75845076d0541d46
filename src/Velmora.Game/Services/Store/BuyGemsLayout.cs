/*
 * Builds the free-gems prompt and, separately, the button that shows it. The prompt starts hidden
 * with an empty text, which BuyGemsScript writes when it is enabled. The button only switches the
 * prompt's popup on, so the same prompt can be shown again after it has been hidden.
 */
namespace Velmora.Game.Services;

public static class BuyGemsLayout
{
    /// <summary>The free-gems prompt, hidden.</summary>
    public static BuyGemsScript Build()
    {
        var prompt = new BuyGemsScript
        {
            DescriptiopnTxt = new Label("", TextStyles.Plain(34)) { Y = 118, MaxWidth = 610 },
        };
        return new Panel(new(720, 500), "Free Gems", prompt.CloseBtnPressed)
        {
            Children =
            {
                Flourishes.Hero("store/free-gems", 270, new(0, -42)),
                prompt.DescriptiopnTxt,
                new Footer(
                    Footer.Other("Buy Gems", prompt.BuyGemsBtnClicked, width: 250),
                    Footer.Main("Watch", prompt.WatchAdsBtnClicked, "icons/video")
                ),
            },
        }
            .InPopup("FreeGemsPopup", prompt)
            .Hidden();
    }

    /// <summary>The round button that opens a prompt.</summary>
    public static Button BuildButton(BuyGemsScript prompt)
    {
        var button = new RoundButton("Free gems", "icons/video", caption: "Free");
        // Combined delegates run from left to right: the click comes first, then the popup is
        // shown.
        button.Clicked = button.PlayClick + (Action)(() => prompt.Popup.Active = true);
        return button;
    }
}
