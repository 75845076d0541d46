using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>Offers more time when the clock runs out before the target is reached.</summary>
public sealed class MoreTimePopup() : ContinueOffer(Booster.MoreTime, SharedPreferences.ootpu)
{
    public const int FullSeconds = 30;
    public const int VideoSeconds = 10;

    protected override void Grant(bool byVideo)
    {
        MainGameController.gameTimer += byVideo ? VideoSeconds : FullSeconds;
        Saved.Add(SharedPreferences.AC_buyTime);
    }

    protected override void Decline() => MainGameController.gameIsFinished = true;
}
