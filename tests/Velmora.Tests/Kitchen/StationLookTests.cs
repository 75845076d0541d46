using Velmora.Game.Kitchen;

namespace Velmora.Tests.Kitchen;

/// <summary>A station in use changes its look only as often as a player can see it change.</summary>
public sealed class StationLookTests
{
    [Fact]
    public void ARattlingBlenderTipsOnTheSlowStepsAndItsRingGrowsByWholeSteps()
    {
        using var game = KitchenHands.LaunchFullKitchen(7, ["D"]);
        var slot = new KitchenHands(game).PutRaw();
        var pan = (Pan)slot.View;
        var body = pan.Picture.Parent!;
        var arc = (Image)pan.Ring.Children[0];
        game.Step();
        var (tips, moves, growths) = (new HashSet<float>(), 0, 0);
        var (rotation, fill) = (body.Rotation, arc.Fill);
        for (game.Step(); !slot.isDishCooked; game.Step())
        {
            if (body.Rotation != rotation)
            {
                moves++;
                Assert.True(game.Runtime.Time.IsStepOf(Flourishes.StepsPerMove, 1), "the first pan tipped out of turn");
            }
            if (arc.Fill != fill)
                growths++;
            (rotation, fill) = (body.Rotation, arc.Fill);
            tips.Add(rotation);
            Assert.InRange(pan.Ring.Progress - arc.Fill, 0, 1f / 150);
        }

        // Tipped one way and the other at every slow step, never upright, while the timer grew by visible steps.
        Assert.Equal(2, tips.Count);
        Assert.DoesNotContain(0f, tips);
        Assert.InRange(moves, 10, int.MaxValue);
        Assert.InRange(growths, 100, 160);
    }
}
