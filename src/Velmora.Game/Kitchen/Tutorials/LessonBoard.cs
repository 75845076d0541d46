using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>Chef Lomira at her chalkboard, with a light and a hand on a station. Taps pass through its shade.</summary>
public sealed class LessonBoard : SceneObject
{
    private const float Middle = 240;
    private const float CounterEdge = 390;
    private const float LeftPlace = 410;
    private const float RightPlace = Stage.Width - 228;
    private const float GlideShare = 0.12f;

    private readonly Spotlight TutBlack = new();
    private readonly PointingHand hand = new();
    private readonly SceneObject TutMain;
    private readonly Chalkboard chalkboard;
    private readonly SeatLight seatLight = new();

    public LessonBoard()
        : base("Lesson")
    {
        SortOrder = Layers.KitchenTutorial;
        Active = false;
        chalkboard = new Chalkboard(new(440, 220), () => Confirmed?.Invoke());
        var chef = new Portrait(Portrait.Lomira, scale: 0.8f)
        {
            Pivot = Anchors.Bottom,
            Position = new(-285, CounterEdge - Middle),
            Mood = Mood.Happy,

            // She may stand in front of the booster buttons.
            BlocksPointer = true,
        };
        TutMain = new SceneObject { Position = new(LeftPlace, Middle), Children = { chef, chalkboard } };
        Children.Add([seatLight, TutBlack, TutMain, hand]);
        Attach(new Watching(this));
    }

    /// <summary>What the chalk button does.</summary>
    public Action? Confirmed { get; set; }

    /// <param name="points">Whether the hand asks for a tap on the station.</param>
    /// <param name="shade">How dark the rest of the screen is, from 0 to 1.</param>
    /// <param name="seat">A seat to light as well.</param>
    public void Light(StationView station, bool points, float shade, int? seat)
    {
        TutBlack.Targets.Clear();
        TutBlack.Targets.Add(station);
        if (seat is { } lit)
            TutBlack.Targets.Add(seatLight.At(lit));
        (TutBlack.Alpha, hand.Target, hand.Active) = (shade, station, points);
    }

    /// <param name="canClose">Whether the chalk button shows.</param>
    public void Show(string text, bool canClose)
    {
        // Hiding it first makes the board grow in again.
        Active = false;
        (chalkboard.Text.Text, chalkboard.ChalkButton.Active) = (text, canClose);
        Active = true;
        TutMain.PlaySfx(SoundId.ChalkSound);
    }

    /// <summary>The station has done its part, and only the button is left to tap.</summary>
    public void PointAtButton() => hand.Target = chalkboard.ChalkButton;

    /// <summary>A lesson has one customer. The board keeps to the other half of the counter, so the order can be read.</summary>
    private void WatchCustomer()
    {
        if (MainGameController.Instance.Customers is not [var customer, ..])
            return;
        float place = customer.mySeat < Seats.Count / 2 ? RightPlace : LeftPlace;
        TutMain.X = float.Lerp(TutMain.X, place, GlideShare);
    }

    private sealed class Watching(LessonBoard board) : Component
    {
        protected override void OnAnimate() => board.WatchCustomer();
    }
}
