/*
 * Builds the no-lives popup, and a short-lived cheer for refilled lives that destroys itself. The
 * caller receives the cheer already animating.
 */
namespace Velmora.Game.Progression;

public static class NoLifePopupLayout
{
    private const float CheerSeconds = 1.3f;
    private const float FadeSeconds = 0.25f;

    public static Popup Build()
    {
        // The controller comes first because the panel and the offers bind its methods while they
        // are built.
        var rules = new NoLifePopup();
        var panel = new Panel(new(760, 550), "Out of Lives!", rules.Dismiss)
        {
            Y = 10,
            Children = { new LifeOffers(rules.OnWatchAds, rules.OnBuyWithGems) { Y = 24 } },
        };
        return panel.InPopup("NoLifePopup", rules).Popup;
    }

    /// <summary>A big heart that springs up over the screen and is gone a moment later.</summary>
    public static SceneObject Congratulation()
    {
        var heart = new SceneObject
        {
            Position = Stage.Centre,
            Scale = Vector2.Zero,
            Children =
            {
                Flourishes.Sunburst(700),
                new Image("icons/heart") { Size = new Vector2(260) },
                Flourishes.Twinkles(new(420, 360), rate: 24),
                new Label("Lives Refilled!", TextStyles.Outlined(60, Palette.DarkRed)) { Y = 170 },
            },
        };
        var cheer = new SceneObject("LifeCongImg")
        {
            SortOrder = Layers.Rewards,
            Children = { new Spotlight(), heart },
        };
        // The heart was created at scale zero, so this tween is what makes it visible.
        heart.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        // The fade waits 1.3 - 0.25 = 1.05 seconds and ends at 1.3, when the whole object is
        // destroyed.
        cheer.FadeTo(0, FadeSeconds).Delayed(CheerSeconds - FadeSeconds).InRealTime().Then(cheer.Destroy);
        return cheer;
    }
}
