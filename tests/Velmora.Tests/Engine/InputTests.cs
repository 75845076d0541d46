/*
 * Checks which button a touch reaches, and whether it counts as a tap, when canvases overlap,
 * popups close, lists scroll or presses are broken off. Buttons from ButtonAt write their names
 * into a shared list when clicked, and the tests compare that list, in order, with the taps they
 * expect. Queued pointer events take effect only when the engine steps, which Touch does by
 * itself.
 */
namespace Velmora.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Spot = new(300, 200);

    private readonly BareEngine engine = new();
    private readonly List<string> taps = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheTopmostCanvasTakesATapWhereverItHangsInTheTree()
    {
        // The order is set on the parent, not on the button, and must outweigh that the other
        // button is added later.
        engine.Add(new SceneObject { Children = { ButtonAt("lifted", Spot) }, SortOrder = 1 });
        engine.Add(ButtonAt("later", Spot));

        engine.Touch(Spot);

        Assert.Equal(["lifted"], taps);
    }

    [Fact]
    public void TheOrderOfCanvasesFollowsEveryRearrangement()
    {
        var low = engine.Add(new SceneObject { Children = { ButtonAt("low", Spot) }, SortOrder = 1 });
        var high = engine.Add(new SceneObject { Children = { ButtonAt("high", Spot) }, SortOrder = 2 });
        var holder = engine.Add(new SceneObject());
        Action[] rearrangements =
        [
            () => { },
            () => low.SortOrder = 3,
            () => low.Active = false,
            () => low.Active = true,
            () => holder.Add(high).SortOrder = 4,
            () => holder.Active = false,
            () => engine.Add(new SceneObject { Children = { ButtonAt("newest", Spot) }, SortOrder = 5 }),
            () => engine.Runtime.Scenes.Find("newest")!.Parent!.Destroy(),
        ];

        foreach (var rearrange in rearrangements)
        {
            rearrange();
            engine.Touch(Spot);
        }

        // One name for each step above: low wins with 3 over 2, loses while inactive, wins again,
        // then yields to high at 4 until the holder hides it.
        Assert.Equal(["high", "low", "high", "low", "high", "low", "newest", "low"], taps);
    }

    [Fact]
    public void APopupBlocksWhatIsBelowAndTakesNothingWhileItCloses()
    {
        engine.Add(ButtonAt("below", Spot));
        var popup = engine.Add(new Popup("popup") { Body = { Children = { ButtonAt("inside", Vector2.Zero) } } });
        // The popup gets time to open before it is touched.
        engine.Step(30);

        engine.Touch(Spot);
        engine.Touch(Stage.Centre);
        popup.PlayClose();
        engine.Touch(Spot);
        engine.Touch(Stage.Centre);

        // The first touch at Spot is blocked by the open popup, and the last two fall within its
        // closing.
        Assert.Equal(["inside"], taps);
    }

    [Fact]
    public void TheBarsAroundTheViewHideWhatLiesBelowThemFromThePointer()
    {
        // The button reaches 50 up from its centre, so all of it lies at least 100 below the
        // bleed.
        var belowView = new Vector2(Stage.Centre.X, Stage.Bleed.Bottom + 150);
        engine.Add(ButtonAt("out of sight", belowView));

        engine.Touch(belowView);

        Assert.Empty(taps);
    }

    [Fact]
    public void InAListAClickIsATapADragScrollsAndWhatIsCutOffCannotBeHit()
    {
        var rows = new Column { Children = { Enumerable.Range(0, 10).Select(row => ButtonAt($"row {row}", default)) } };
        var list = engine.Add(new ScrollView(rows) { Position = Spot, Size = new(100, 300) });

        // A move of 5 units is still a tap. The list spans 50 to 350 in height, so Spot, at 200,
        // lies on row 1.
        engine.Touch(Spot, Spot + new Vector2(3, 4));
        // At a height of 400 this would be row 3, which the list cuts off.
        engine.Touch(Spot + new Vector2(0, 200));
        engine.Touch(Spot, Spot - new Vector2(0, 40));
        Assert.Equal(["row 1"], taps);
        Assert.Equal(40, list.Offset, tolerance: 0.1);

        engine.Touch(Spot, Spot - new Vector2(0, 5000));
        engine.Step(120);
        // Ten rows of 100 in a window of 300 leave 700 to scroll, however far the drag went.
        Assert.Equal(700, list.Offset, tolerance: 0.1);
    }

    [Fact]
    public void APressThatLeavesItsButtonOrIsCancelledIsNoTap()
    {
        engine.Add(ButtonAt("button", Spot));

        // The release is 200 to the side, while the button reaches only 50 from its centre.
        engine.Touch(Spot, Spot + new Vector2(200, 0));
        engine.Runtime.Input.QueuePress(Spot);
        engine.Runtime.Input.CancelPointer();
        engine.Runtime.Input.QueueRelease(Spot);
        engine.Step();

        Assert.Empty(taps);
    }

    private Button ButtonAt(string name, Vector2 position) =>
        new(name, clicked: () => taps.Add(name)) { Position = position, Size = new(100, 100) };
}
