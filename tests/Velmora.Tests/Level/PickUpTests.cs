/*
 * Puts a coin pile on a seat and checks that the seat is freed at once and that coins fly only
 * when they are the target.
 */
using Velmora.Game.Level;

namespace Velmora.Tests.Level;

public sealed class PickUpTests
{
    [Theory]
    [InlineData("T=150+K=2", true)]
    [InlineData("T=150+T=likes+K=2", false)]
    public void APileFreesItsSeatAndFliesToTheBarOnlyWhereCoinsAreTheTarget(string target, bool flies)
    {
        using var game = TestGame.LaunchLevel(1, 4, target: target);
        Saved.SetFlag("ThirdCoinsCollected", false);

        var pile = App.Scenes.Root.Add(CollectCoinsLayout.Build(seat: 2));
        // Seats count from zero, so seat 2 sets the third flag.
        pile.Active = true;
        Assert.True(Saved.GetFlag("ThirdCoinsCollected"));

        game.Until(() => !pile.Active, seconds: 1.3f);
        Assert.Equal(flies, game.Shows("Flight"));
    }
}
