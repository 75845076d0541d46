/*
 * Photographs the service popups in a single game. The store, the special offer and the ad are
 * reached by taps, as a player would; the rest are built or opened directly by the local Snap,
 * which clears the popups away after each picture so that the next starts on a bare scene. The
 * main menu comes last, since opening it replaces the map that the earlier steps stand on.
 */
using Velmora.Game.Services;

namespace Velmora.Playtest.Shots;

/// <summary>The store, the offers, the ads and the services' other popups.</summary>
public sealed class ServicesShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = album.Launch(Saves.WithLevelsWon(3) + Saves.MapTaught).EnterMap();
        TakeStore(album, game);

        game.Tap("Special offer");
        album.Snap(game, "offer-special");
        game.Tap("Close");
        // No tap opens this popup: it follows by itself once the special offer is closed.
        album.Snap(game, "free-gems", afterSeconds: 1);
        game.Tap("Watch");
        album.Snap(game, "house-card", afterSeconds: 3);
        game.Tap("Close ad");
        game.Tap("Close");
        game.Wait(1);

        Saved.SetText(SharedPreferences.Rewarded_Rate_Ios, "YES");
        Leaderboard.Instance.PostScore(42);
        // Captured before any popup is built, this picture serves twice: as the image of the
        // promotion, and as the file that the share sheet is given.
        byte[] picture = game.Runtime.Renderer.CapturePng();
        App.Files.TryWrite(TakeScreenshot.FileName, picture);
        Snap("offer-exclusive", () => Add(ExclusiveOfferLayout.BuildPopup()));
        Snap("settings", () => Add(SettingPopupLayout.Build()));
        Snap("rating", () => Add(QZRPopupLayout.Build()));
        // The popup has to be in the scene before its second star can be tapped, so both steps
        // belong to the opening.
        Snap(
            "rating-poor",
            () =>
            {
                Add(QZRPopupLayout.Build());
                game.Tap("Star 2");
            }
        );
        Snap("remove-ads", () => Add(AdsPopupLayout.Build()));
        Snap("subscription", () => Add(SubscriptionLayout.Build()));
        Snap("promotion", () => Add(CustomAdPopupLayout.Build(new(1, true, "", ""), picture)));
        Snap("privacy-menu", () => Add(PrivacyPopupLayout.BuildForMenu()));
        Snap("privacy-page", LegalPages.OpenPP);
        Snap("no-video", NoAdsAvailible.Show);
        Snap("not-enough", () => BuyCoinsPop.Show(StoreTab.Gems));
        Snap("leaderboard", Leaderboard.Instance.ShowUI);
        Snap("share-sheet", () => App.Services.Sharing.Share("Pellwick", TakeScreenshot.FileName));

        RemoteSettings.SetPrefValues([]);
        App.Scenes.Open(SceneNames.MainMenu);
        album.Snap(game, "house-rectangle", afterSeconds: 2);
        game.Tap("Settings");
        game.Tap("Restore Purchases");
        album.Snap(game, "house-banner");

        void Add(PopupBehaviour popup) => App.Scenes.Root.Add(popup.Popup).Active = true;

        // Opens one popup, gives it 0.8 s to settle, and then destroys every popup in the game.
        // ToList copies them first, because destroying them changes the scene that is being
        // searched.
        void Snap(string name, Action open)
        {
            open();
            album.Snap(game, name, afterSeconds: 0.8f);
            game.Objects<Popup>().ToList().ForEach(popup => popup.Destroy());
        }
    }

    private static void TakeStore(Album album, TestGame game)
    {
        game.Tap("Store");
        // Goes by the enum, so a new tab needs a button named after it: Gems is tapped as "Gems
        // tab" and saved as store-gems.
        foreach (var tab in Enum.GetValues<StoreTab>())
        {
            game.Tap($"{tab} tab");
            album.Snap(game, $"store-{tab}".ToLowerInvariant());
        }
        game.Tap("Buy One-Time Offer");
        album.Snap(game, "purchase-sheet");
        game.Tap("Buy");
        album.Snap(game, "purchase-paid");
        game.Wait(1);
        game.Tap("Close");
    }
}
