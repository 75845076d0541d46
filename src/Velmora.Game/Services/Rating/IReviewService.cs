namespace Velmora.Game.Services;

/// <summary>The app store's own way of asking for a review.</summary>
public interface IReviewService
{
    void Request();
}

/// <summary>Opens the game's store page, if the build has one.</summary>
public sealed class StorePageReview : IReviewService
{
    public void Request() => AppstoreHandler.OpenAppInStore();
}
