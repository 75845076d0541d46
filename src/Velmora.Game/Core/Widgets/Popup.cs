namespace Velmora.Game.Core;

/// <summary>
/// The frame of every modal window. It dims and blocks the screen, springs open in real time each time it is shown,
/// and stands in front of the popups that were open before it. Its contents go in <see cref="Body"/>, measured from
/// the middle of what the window shows; what is added to the popup itself stays with the middle of the safe area.
/// </summary>
public class Popup : SceneObject
{
    public const string OpenState = "PopUpOpen";
    public const string CloseState = "PopUpClose";

    private const float Seconds = 0.4f;

    private static readonly Curve Opening = new((0, 0.6f), (0.55f, 1.06f), (0.8f, 0.985f), (1, 1));
    private static readonly Curve Closing = new((0, 1), (0.3f, 1.05f), (1, 0.55f));
    private static readonly Curve FadingIn = new((0, 0), (0.35f, 1));
    private static readonly Curve FadingOut = new((0.55f, 1), (1, 0));

    private readonly int layer;

    public Popup(string name, int layer = Layers.Popup)
        : base(name)
    {
        this.layer = layer;
        SortOrder = layer;
        Position = Stage.Centre;
        Size = Dimmer.Size;
        BlocksPointer = true;
        DimsBelow = true;
        Add(Dimmer);
        Add(Body);
        Attach(new Stacking(this));
        Animator = Attach(
            new Animator
            {
                RealTime = true,
                Initial = OpenState,
                States =
                {
                    [OpenState] = new(Seconds, t => Pose(Opening.At(t), FadingIn.At(t))),
                    [CloseState] = new(Seconds, t => Pose(Closing.At(t), FadingOut.At(t))),
                },
            }
        );
    }

    public Box Dimmer { get; } = new(Palette.Dim) { Size = Stage.Bleed.Size + new Vector2(0, -Stage.Bleed.Top) };
    public SceneObject Body { get; } = new() { Components = { KeptInView.InTheMiddle() } };
    public Animator Animator { get; }

    /// <summary>Whether it is shown and has finished opening.</summary>
    public bool IsOpen => IsLive && !IsClosing && Animator.IsFinished;

    public bool IsClosing => IsLive && Animator.State == CloseState;

    /// <summary>
    /// Taps wait until it has finished opening: one meant for what was there before must not land on it. A press that
    /// began before then is not a tap on it either, since a tap ends on the object that it began on.
    /// </summary>
    public override bool AcceptsInput
    {
        get => base.AcceptsInput && Animator is not { State: OpenState, IsFinished: false };
        set => base.AcceptsInput = value;
    }

    /// <summary>Whether it is shown and staying, with no other popup before it.</summary>
    public bool IsInFront => IsLive && !IsClosing && !Shown(Runtime!.Scenes).Any(other => other.SortOrder > SortOrder);

    /// <summary>Whether any popup stands before the scene and its counters.</summary>
    public static bool IsAnyShown() => Shown(App.Scenes).Any(popup => popup.layer >= Layers.Popup);

    /// <summary>Plays the closing animation. From now until it is next shown, the popup takes no taps.</summary>
    public void PlayClose()
    {
        AcceptsInput = false;
        Animator.Play(CloseState);
    }

    /// <summary>Plays the opening animation and takes taps again.</summary>
    public void PlayOpen()
    {
        AcceptsInput = true;
        Animator.Play(OpenState);
    }

    /// <summary>The popups live in a scene: the one a popup stands in is its own runtime's, whichever game is running.</summary>
    private static IEnumerable<Popup> Shown(SceneManager scenes) => scenes.LiveObjects().OfType<Popup>();

    private void Pose(float scale, float opacity)
    {
        Body.Scale = new Vector2(scale);
        Alpha = opacity;
    }

    private sealed class Stacking(Popup popup) : Component
    {
        protected override void OnEnabled()
        {
            var others = Shown(Runtime.Scenes).Where(other => other != popup && other.layer == popup.layer);
            popup.SortOrder = others.Max(other => other.SortOrder + 1) ?? popup.layer;
            popup.AcceptsInput = true;
        }
    }
}
