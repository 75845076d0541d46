namespace Velmora.Game.Progression;

/// <summary>
/// What a step of the map tutorial looks like: the chef and her chalkboard, and a hand on a lit target. While it is
/// active nothing below it can be tapped.
/// </summary>
public sealed class LessonOverlay : SceneObject
{
    private const float ChefScale = 1.02f;

    private static readonly Vector2 BoardSize = new(640, 220);
    private static readonly Vector2 CaptionSize = new(720, 112);

    /// <summary>She is drawn to the waist, so the edge of the screen has to cut her off.</summary>
    private static readonly Vector2 ChefPlace = new(180, Stage.Height + 8);

    /// <summary>Where on its target the hand rests: off the middle, so that a number there stays readable.</summary>
    private static readonly Vector2 Fingertip = new(0.33f, -0.06f);

    private readonly SceneObject shown = new();
    private readonly Spotlight spotlight = new();
    private readonly PointingHand hand = new();
    private readonly Portrait chefImg = new(Portrait.Lomira, ChefScale)
    {
        Pivot = Anchors.Bottom,
        Position = ChefPlace,
        Components = { new Swaying() },
    };
    private readonly Chalkboard TutMsgBox;
    private readonly Image caption = new("kit/slot") { Size = CaptionSize };
    private readonly Paragraph captionText = new("", CaptionSize - new Vector2(50, 26), 30) { Y = -4 };

    /// <summary>Lies over the target and takes its tap.</summary>
    private readonly Button tutIndicationLayer;
    private SceneObject? target;

    /// <summary>Where the message stands when its target is in the safe area's frame.</summary>
    private float messageY;

    public LessonOverlay()
        : base("Lesson")
    {
        SortOrder = Layers.MapTutorial;
        Active = false;
        BlocksPointer = true;
        TutMsgBox = new Chalkboard(BoardSize, () => BoardTapped?.Invoke());
        tutIndicationLayer = new Button("Lesson cover", clicked: () => PointerTapped?.Invoke()) { Dip = 0 };
        hand.Target = tutIndicationLayer.Add(
            new Button("Lesson target", clicked: tutIndicationLayer.Clicked)
            {
                Anchor = Fingertip,
                Size = new Vector2(20),
            }
        );
        caption.Add(captionText);
        shown.Children.Add([spotlight, tutIndicationLayer, chefImg, TutMsgBox, caption, hand]);
        Add(shown);
        Attach(new Following(this));
    }

    public event Action? BoardTapped;
    public event Action? PointerTapped;

    /// <summary>An aid for laying out a step: while it is on, the board and the pointer stay at the two places below.</summary>
    public bool testing { get; set; }
    public Vector2 TestingMsgHolderPos { get; set; }
    public Vector2 TestingIndicationLayerPos { get; set; }

    public override bool Contains(Vector2 local) => true;

    /// <summary>Blocks the screen, and shows nothing yet.</summary>
    public void Block() => (shown.Active, Active) = (false, true);

    public void Show(MapLesson lesson)
    {
        target = lesson.Target?.Invoke();
        spotlight.Targets.Clear();
        spotlight.Targets.AddRange(new[] { target, lesson.AlsoLit }.OfType<SceneObject>());
        tutIndicationLayer.Active = hand.Active = target is not null;

        TutMsgBox.Text.Text = captionText.Text = lesson.tutMessage;
        chefImg.Mood = lesson.Mood;
        chefImg.Active = TutMsgBox.Active = lesson.HasBoard;
        caption.Active = !lesson.HasBoard;
        messageY = HeightOf(lesson);
        Follow();

        (shown.Active, shown.Alpha) = (true, 0);
        shown.FadeTo(1, 0.15f).InRealTime();
    }

    private static float HeightOf(MapLesson lesson) =>
        (lesson.TutMsgBoxPos, lesson.HasBoard) switch
        {
            (MessagePlace.Top, _) => 135,
            (MessagePlace.High, _) => 290,
            (MessagePlace.Middle, true) => 440,
            (MessagePlace.Middle, false) => 505,
            (_, true) => 590,
            (_, false) => 672,
        };

    private void Follow()
    {
        if (testing)
        {
            (TutMsgBox.Position, tutIndicationLayer.Position) = (TestingMsgHolderPos, TestingIndicationLayerPos);
            return;
        }

        // The places are laid out against the popups, which stand in the middle of what the window shows.
        float raised = PopupOf(target)?.Body.Get<KeptInView>()?.Moved ?? 0;
        TutMsgBox.Position = caption.Position = new Vector2(Stage.Centre.X, messageY + raised);
        if (target is not null)
            (tutIndicationLayer.Position, tutIndicationLayer.Size) = (target.StageCentre, target.StageBounds.Size);
    }

    private static Popup? PopupOf(SceneObject? piece) =>
        piece is null or Popup ? piece as Popup : PopupOf(piece.Parent);

    private sealed class Following(LessonOverlay overlay) : Component
    {
        protected override void OnAnimate() => overlay.Follow();
    }
}
