using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>Chef Lomira at her chalkboard, with a light and a hand on a station. It lets every other tap through.</summary>
public sealed class LessonBoard : SceneObject
{
    private const float Middle = 240;
    private const float CounterEdge = 390;
    private const float LeftPlace = 410;
    private const float RightPlace = Stage.Width - 250;

    private readonly Spotlight TutBlack = new();
    private readonly PointingHand hand = new();
    private readonly SceneObject TutMain;
    private readonly Chalkboard chalkboard;
    private readonly SceneObject seatLight = new() { Size = new(360, 280) };

    public LessonBoard()
        : base("Lesson")
    {
        SortOrder = Layers.KitchenTutorial;
        Active = false;
        chalkboard = new Chalkboard(new(470, 220), () => Confirmed?.Invoke());
        var chef = new Portrait(Portrait.Lomira, scale: 0.8f)
        {
            Pivot = Anchors.Bottom,
            Position = new(-300, CounterEdge - Middle),
            Mood = Mood.Happy,
        };
        TutMain = new SceneObject { Position = new(LeftPlace, Middle), Children = { chef, chalkboard } };
        Children.Add([seatLight, TutBlack, TutMain, hand]);
        Attach(new Watching(this));
    }

    /// <summary>What the chalk button does.</summary>
    public Action? Confirmed { get; set; }

    /// <summary>Whether the customer is lit as well as the station.</summary>
    public bool LightsCustomer { get; set; }

    /// <param name="points">Whether the hand asks for a tap on the target.</param>
    /// <param name="canClose">Whether the chalk button shows.</param>
    /// <param name="dim">How dark the rest of the screen is, from 0 to 1.</param>
    public void Show(string text, SceneObject target, bool points, bool canClose, float dim = 1)
    {
        // Hiding it first makes the board grow in again.
        Active = false;
        chalkboard.Text.Text = text;
        chalkboard.ChalkButton.Active = canClose;
        TutBlack.Targets.Clear();
        TutBlack.Targets.AddRange([target, seatLight]);
        (TutBlack.Alpha, seatLight.Active) = (dim, false);
        (hand.Target, hand.Active) = (target, points);
        Active = true;
        TutMain.PlaySfx(SoundId.ChalkSound);
    }

    /// <summary>A lesson has one customer. The board keeps to the other half of the counter, so the order can be read.</summary>
    private void WatchCustomer()
    {
        if (MainGameController.Instance.Customers is not [var customer, ..])
            return;
        float place = customer.mySeat < Seats.Count / 2 ? RightPlace : LeftPlace;
        TutMain.X = float.Lerp(TutMain.X, place, 0.12f);
        seatLight.Position = Seats.Customer(customer.mySeat) + new Vector2(50, -14);
        seatLight.Active = LightsCustomer;
    }

    private sealed class Watching(LessonBoard board) : Component
    {
        protected override void OnAnimate() => board.WatchCustomer();
    }
}
