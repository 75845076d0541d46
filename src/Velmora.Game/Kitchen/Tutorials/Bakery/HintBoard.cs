using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>
/// Chef Lomira steps up from the bottom of the screen with her chalkboard, dims the rest and points at something. She
/// takes whichever corner leaves her target in view.
/// </summary>
public sealed class HintBoard : SceneObject
{
    private const float ChefX = 150;
    private const float ChefY = Stage.Height - 164;
    private const float LowBoardX = 520;
    private const float HighBoardX = 320;
    private const float LowBoardY = 588;
    private const float HighBoardY = 230;
    private const float EntranceSeconds = 0.35f;
    private const float HandRoom = 12;

    /// <summary>
    /// How far the chef nods while she waits, in half-pixel steps. Her head only rises and falls: a turned head costs
    /// thirty times as much to draw as one that is moved, and she may wait for long.
    /// </summary>
    private const float NodPixels = 3;

    private static readonly Vector2 BoardSize = new(520, 240);

    private static readonly Stand[] Stands =
    [
        new(OnRight: false, LowBoardX, LowBoardY),
        new(OnRight: true, LowBoardX, LowBoardY),
        new(OnRight: true, HighBoardX, HighBoardY),
        new(OnRight: false, HighBoardX, HighBoardY),
    ];

    private readonly Spotlight TutBlack = new();
    private readonly Portrait chef = new(Portrait.Lomira);
    private readonly Chalkboard TutMain;
    private readonly PointingHand hand = new();
    private readonly SeatLight seatLight = new();

    public HintBoard(string name)
        : base(name)
    {
        (SortOrder, Active) = (Layers.KitchenTutorial, false);
        TutMain = new Chalkboard(BoardSize, () => Confirmed?.Invoke());
        chef.Animate(1.1f, t => chef.PoseHead(new Vector2(0, MathF.Round(NodPixels * t * 2) / 2), 0))
            .Eased(Ease.InOut)
            .InRealTime()
            .Looping(backAndForth: true)
            .MovingOnlyEvery(Flourishes.StepsPerMove);
        TutBlack.BlocksPointer = true;
        Children.Add([seatLight, TutBlack, chef, TutMain, hand]);
    }

    /// <summary>What the chalk button does.</summary>
    public Action? Confirmed { get; set; }

    /// <summary>Whether it is shown and has finished opening.</summary>
    public bool IsOpen => TutMain.IsOpen;

    public bool ShowsChef
    {
        get => chef.Active;
        set => chef.Active = value;
    }

    /// <summary>Whether taps reach what is lit. Nothing else takes any.</summary>
    public bool LetsTapsThrough
    {
        get => Size == Vector2.Zero;
        set => (BlocksPointer, Size) = (!value, value ? Vector2.Zero : Stage.Bleed.Size * 2);
    }

    /// <param name="pointAt">What the hand points at, if anything.</param>
    /// <param name="canClose">Whether the chalk button shows.</param>
    /// <param name="alsoLit">What else is left out of the shade.</param>
    public void Show(string text, SceneObject? pointAt, bool canClose, params IEnumerable<SceneObject> alsoLit)
    {
        // Hiding it first makes the board grow in again.
        Active = false;
        (TutMain.Active, TutMain.Text.Text, TutMain.ChalkButton.Active) = (true, text, canClose);
        chef.Mood = pointAt is null && canClose ? Mood.Happy : Mood.Idle;
        (hand.Target, hand.Active) = (pointAt, pointAt is not null);
        TutBlack.Targets.Clear();
        TutBlack.Targets.AddRange(pointAt is null ? alsoLit : alsoLit.Prepend(pointAt));

        // With nothing to single out, the restaurant itself is the sight.
        TutBlack.Alpha = TutBlack.Targets.Count > 0 ? 1 : 0;
        TakeStand();
        Active = true;
        TutMain.PlaySfx(SoundId.ChalkSound);
    }

    /// <summary>The area of a customer's seat and order bubble, to be lit.</summary>
    public SceneObject SeatOf(CustomerController customer) => seatLight.At(customer.mySeat);

    /// <summary>Takes the board and the hand away between two messages. The chef and the shade stay, so nothing flickers.</summary>
    public void Wipe() => (TutMain.Active, hand.Active, chef.Mood) = (false, false, Mood.Happy);

    /// <summary>Draws the eye back to the hand after a tap in the wrong place.</summary>
    public void Insist() => (hand.Active ? hand : (SceneObject)TutMain).PunchScale(Punches.Medium, 0.7f).InRealTime();

    private void TakeStand()
    {
        var stand = Stands.MinBy(each => TutBlack.Targets.Sum(target => Hidden(each, target)))!;
        TutMain.Position = stand.Board;
        if (chef.X == stand.Chef.X)
            return;
        chef.Position = stand.Chef + new Vector2(0, chef.Size.Y);
        chef.MoveTo(stand.Chef, EntranceSeconds).InRealTime();
    }

    /// <summary>The share of a target that the chef and her board would hide.</summary>
    private float Hidden(Stand stand, SceneObject target)
    {
        var room = target.StageBounds.Grown(HandRoom);
        return Share(Rect.Around(stand.Board, BoardSize)) + Share(Rect.Around(stand.Chef, chef.Size));

        float Share(Rect cover)
        {
            var common =
                Vector2.Min(room.TopLeft + room.Size, cover.TopLeft + cover.Size)
                - Vector2.Max(room.TopLeft, cover.TopLeft);
            var share = Vector2.Max(common, Vector2.Zero) / room.Size;
            return share.X * share.Y;
        }
    }

    private sealed record Stand(bool OnRight, float BoardX, float BoardY)
    {
        public Vector2 Chef => new(FromSide(ChefX), ChefY);
        public Vector2 Board => new(FromSide(BoardX), BoardY);

        private float FromSide(float x) => OnRight ? Stage.Width - x : x;
    }
}
