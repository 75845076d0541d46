namespace Velmora.Game.Progression;

/// <summary>
/// What a step of the map tutorial looks like: the chef and her chalkboard, and a hand on a lit target. While it is
/// active nothing below it can be tapped.
/// </summary>
public sealed class LessonOverlay : SceneObject
{
    private static readonly Vector2 CaptionSize = new(720, 104);

    /// <summary>Where on its target the hand rests: off the middle, so that a number there stays readable.</summary>
    private static readonly Vector2 Fingertip = new(0.16f, 0.1f);

    private readonly SceneObject shown = new();
    private readonly Spotlight spotlight = new();
    private readonly PointingHand hand = new();
    private readonly Portrait chef = new(Portrait.Lomira, 0.9f)
    {
        Position = new(-400, -28),
        Components = { new Swaying() },
    };
    private readonly Chalkboard board;
    private readonly SceneObject speech;
    private readonly Image caption = new("kit/slot") { Size = CaptionSize };
    private readonly Paragraph captionText = new("", CaptionSize - new Vector2(50, 26)) { Y = -4 };

    /// <summary>Lies over the target and takes its tap.</summary>
    private readonly Button pointer;
    private SceneObject? target;

    public LessonOverlay()
        : base("Lesson")
    {
        SortOrder = Layers.MapTutorial;
        Active = false;
        BlocksPointer = true;
        board = new Chalkboard(new(660, 250), () => BoardTapped?.Invoke());
        pointer = new Button("Lesson cover", clicked: () => PointerTapped?.Invoke()) { Dip = 0 };
        hand.Target = pointer.Add(
            new Button("Lesson target", clicked: pointer.Clicked) { Anchor = Fingertip, Size = new Vector2(20) }
        );
        speech = new SceneObject { X = Stage.Centre.X + 80, Children = { chef, board } };
        caption.X = Stage.Centre.X;
        caption.Add(captionText);
        shown.Children.Add([spotlight, pointer, speech, caption, hand]);
        Add(shown);
        Attach(new Following(this));
    }

    public event Action? BoardTapped;
    public event Action? PointerTapped;

    public override bool Contains(Vector2 local) => true;

    /// <summary>Blocks the screen, and shows nothing yet.</summary>
    public void Block() => (shown.Active, Active) = (false, true);

    public void Show(MapLesson lesson)
    {
        target = lesson.Target?.Invoke();
        spotlight.Targets.Clear();
        spotlight.Targets.AddRange(new[] { target, lesson.AlsoLit }.OfType<SceneObject>());
        pointer.Active = hand.Active = target is not null;
        CoverTarget();

        board.Text.Text = captionText.Text = lesson.Message;
        chef.Mood = lesson.Mood;
        (speech.Active, caption.Active) = (lesson.HasBoard, !lesson.HasBoard);
        (speech.Y, caption.Y) = lesson.Place switch
        {
            MessagePlace.High => (195, 150),
            MessagePlace.Middle => (400, 515),
            _ => (585, 660),
        };

        (shown.Active, shown.Alpha) = (true, 0);
        shown.FadeTo(1, 0.15f).InRealTime();
    }

    private void CoverTarget()
    {
        if (target is not null)
            (pointer.Position, pointer.Size) = (target.StageCentre, target.StageBounds.Size);
    }

    private sealed class Following(LessonOverlay overlay) : Component
    {
        protected override void OnAnimate() => overlay.CoverTarget();
    }
}
