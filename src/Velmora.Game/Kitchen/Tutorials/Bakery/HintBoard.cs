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

    /// <summary>Below the top bar, where a window taller than 16:9 shows roof above the street.</summary>
    private const float RoofBoardTop = 96;

    /// <summary>How much a customer whom the words do not name counts against a stand, beside what they name.</summary>
    private const float BystanderWeight = 0.25f;

    private static readonly Vector2 BoardSize = new(520, 240);

    private static readonly Vector2 LowBoard = new(LowBoardX, LowBoardY);
    private static readonly Vector2 HighBoard = new(HighBoardX, HighBoardY);

    /// <summary>Her board beside her first; failing those, she holds it up on the other side.</summary>
    private static readonly Stand[] Stands =
    [
        new(ChefOnRight: false, LowBoard),
        new(ChefOnRight: true, Mirrored(LowBoard)),
        new(ChefOnRight: true, Mirrored(HighBoard)),
        new(ChefOnRight: false, HighBoard),
        new(ChefOnRight: false, Mirrored(HighBoard)),
        new(ChefOnRight: true, HighBoard),
        new(ChefOnRight: false, Mirrored(LowBoard)),
        new(ChefOnRight: true, LowBoard),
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
    /// <param name="named">What the words speak of besides, which the board leaves in view but unlit.</param>
    public void Show(
        string text,
        SceneObject? pointAt,
        bool canClose,
        IEnumerable<SceneObject>? alsoLit = null,
        IEnumerable<SceneObject>? named = null
    )
    {
        alsoLit ??= [];
        // Hiding it first makes the board grow in again.
        Active = false;
        (TutMain.Active, TutMain.Text.Text, TutMain.ChalkButton.Active) = (true, text, canClose);
        chef.Mood = pointAt is null && canClose ? Mood.Happy : Mood.Idle;
        (hand.Target, hand.Active) = (pointAt, pointAt is not null);
        TutBlack.Targets.Clear();
        TutBlack.Targets.AddRange(pointAt is null ? alsoLit : alsoLit.Prepend(pointAt));

        // With nothing to single out, the restaurant itself is the sight.
        TutBlack.Alpha = TutBlack.Targets.Count > 0 ? 1 : 0;
        TakeStand(named ?? []);
        Active = true;
        TutMain.PlaySfx(SoundId.ChalkSound);
    }

    /// <summary>The area of a customer's seat and order bubble, to be lit.</summary>
    public SceneObject SeatOf(CustomerController customer) => seatLight.At(customer.mySeat);

    /// <summary>Takes the board and the hand away between two messages. The chef and the shade stay, so nothing flickers.</summary>
    public void Wipe() => (TutMain.Active, hand.Active, chef.Mood) = (false, false, Mood.Happy);

    /// <summary>Draws the eye back to the hand after a tap in the wrong place.</summary>
    public void Insist() => (hand.Active ? hand : (SceneObject)TutMain).PunchScale(Punches.Medium, 0.7f).InRealTime();

    /// <summary>
    /// Takes the stand that hides least of what the board speaks of, and then of the customers. A window that shows
    /// roof above the street offers a stand up there as well.
    /// </summary>
    private void TakeStand(IEnumerable<SceneObject> named)
    {
        SceneObject[] spoken = [.. TutBlack.Targets, .. named];
        var bystanders = MainGameController.Instance?.Customers.Where(each => each.isOnSeat).Select(each => each.Owner);
        var stand = StandsInView()
            .MinBy(each =>
                spoken.Sum(target => Hidden(each, target))
                + BystanderWeight * (bystanders ?? []).Sum(customer => Hidden(each, customer))
            )!;
        TutMain.Position = stand.Board;
        if (chef.X == stand.Chef.X)
            return;
        chef.Position = stand.Chef + new Vector2(0, chef.Size.Y);
        chef.MoveTo(stand.Chef, EntranceSeconds).InRealTime();
    }

    private IEnumerable<Stand> StandsInView()
    {
        float roofY = App.Runtime.Camera.View.Top + RoofBoardTop + BoardSize.Y / 2;
        bool roofy = roofY + BoardSize.Y / 2 <= SeatLight.Top;
        var roof = Stage.Centre with { Y = roofY };
        return roofy ? [.. Stands, new(ChefOnRight: false, roof), new(ChefOnRight: true, roof)] : Stands;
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

    private static Vector2 Mirrored(Vector2 place) => place with { X = Stage.Width - place.X };

    private sealed record Stand(bool ChefOnRight, Vector2 Board)
    {
        public Vector2 Chef => ChefOnRight ? Mirrored(new(ChefX, ChefY)) : new(ChefX, ChefY);
    }
}
