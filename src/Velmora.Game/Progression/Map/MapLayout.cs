/*
 * Assembles the map scene. Popups are built first and handed to the controller, which opens them
 * later; then come the offers, the HUD and the flying key, which need the controller or one
 * another. The returned object carries the controller and the tutorial as components and the
 * visible pieces as children. A popup left out of the children would be known to the controller
 * but absent from the scene.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The map scene: the street with its trucks, the buttons around it, and the popups that they open.</summary>
public static class MapLayout
{
    public static SceneObject Build()
    {
        // Shared by the level ring, which is built with it, and by the scene, which holds it as a
        // child.
        var startPopup = SelectLevelPopupLayout.Build();
        var map = new ResSceneControler
        {
            Carousel = CarouselLayout.Build(),
            newLevelPopp = LevelRingLayout.Build(startPopup),
            LevelLocked = LevelLockedLayout.Build(),
            madelInfoPopup = MedalsInfoPopLayout.Build(),
            DailyRewardPopup = DailyRewardLayout.Build().Popup,
            achievPopup = AchievementPopupLayout.Build(),
            SettingsPopup = SettingPopupLayout.Build().Popup,
            ExclusiveOffer = ExclusiveOfferLayout.BuildButton(),
            welcomeGift = CompletedChallengeLayout.BuildWelcomeGift(GoOnAfterWelcomeGift).Popup,
        };
        var freeGems = BuyGemsLayout.Build();
        var freeGemsButton = BuyGemsLayout.BuildButton(freeGems);
        freeGemsButton.Position = MapHud.FreeGemsPlace;
        var returnerReward = ReturnerRewardLayout.Build().Owner;
        // Needs the free gems popup, the returner reward and the exclusive offer's button, so it
        // follows all three; the HUD in turn needs its button.
        var specialOffer = SpecialOfferLayout.Build(freeGems.Popup, returnerReward, map.ExclusiveOffer.Owner);
        var hud = new MapHud(map, SpecialOfferLayout.BuildButton(specialOffer));
        var overlay = new LessonOverlay();
        // Takes its size from the HUD's key icon, which is also its destination, and starts
        // hidden.
        var flyingKey = new Image("icons/key")
        {
            Size = hud.Keys.Icon.Size,
            SortOrder = Layers.Rewards,
            Active = false,
        };
        map.newLevelPopp.Popup.Attach(new MedalAnimator { medalImg = flyingKey, finalPos = hud.Keys.Icon });

        return new SceneObject("Map")
        {
            Components = { map, new TutorialLevelScreen(map, hud, overlay) },
            Children =
            {
                new Backdrop("map/street"),
                map.Carousel.Owner,
                new RoundButton("Menu", "icons/back", map.BackToMainMenu, RoundButton.Teal, caption: "Menu")
                {
                    Position = MapHud.BackPlace,
                },
                freeGemsButton,
                map.newLevelPopp.Popup,
                hud,
                flyingKey,
                startPopup.Popup,
                map.LevelLocked.Popup,
                map.madelInfoPopup.Popup,
                map.DailyRewardPopup,
                map.achievPopup.Popup,
                map.welcomeGift,
                map.SettingsPopup,
                StoreLayout.BuildPlaced().Popup,
                freeGems.Popup,
                returnerReward,
                specialOffer.Owner,
                overlay,
            },
        };
    }

    private static void GoOnAfterWelcomeGift()
    {
        // Instance is set just while a map is running, so this must be called from within the map
        // scene.
        var firstRestaurant = ResSceneControler.Instance!.ButtonOf(Restaurants.Bakery);
        firstRestaurant.OpenResOnReturn();
        firstRestaurant.NativeRate();
    }
}
