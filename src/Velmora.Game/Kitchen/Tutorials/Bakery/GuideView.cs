using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>
/// Shows the guided level's panels. Where a panel points at a station, its button lies unseen over that station, so
/// the player learns the very taps that the game is played with.
/// </summary>
public sealed class GuideView : SceneObject
{
    private const float CheerSeconds = 2;
    private const float CheerY = 470;
    private const float NameY = 220;

    private static readonly Vector2 LeastButtonSize = new(100);

    private readonly HintBoard board = new("Guide") { LetsTapsThrough = false };
    private readonly Button stationButton = new("Next move") { Dip = 0 };
    private SceneObject? banner;

    public GuideView()
    {
        Add(board);
        board.Add(stationButton);
        board.Attach(new Straying(board));
    }

    /// <param name="alsoLit">What the panel lights besides its target, if anything.</param>
    /// <param name="named">What else the panel speaks of, which it leaves in view.</param>
    public void Show(
        string text,
        SceneObject? target,
        SceneObject? alsoLit,
        IEnumerable<SceneObject> named,
        Action pressed
    )
    {
        stationButton.Active = target is not null;
        if (target is not null)
            (stationButton.Position, stationButton.Size) = (
                target.StageCentre,
                Vector2.Max(target.Size, LeastButtonSize)
            );
        stationButton.Clicked = () => (target as StationView)?.Dip();
        stationButton.Clicked += pressed;
        board.Confirmed = board.PlayClick + pressed;
        board.Show(
            text,
            target is null ? null : stationButton,
            canClose: target is null,
            alsoLit is null ? [] : [alsoLit],
            named
        );
    }

    /// <summary>Lights a station while there is nothing to do but watch it.</summary>
    public void ShowWaiting(string text, SceneObject station, IEnumerable<SceneObject> named) =>
        board.Show(text, pointAt: null, canClose: false, [station], named);

    public SceneObject SeatOf(CustomerController customer) => board.SeatOf(customer);

    /// <summary>Takes a panel away whose button has been pressed.</summary>
    public void Wipe()
    {
        stationButton.Active = false;
        banner?.Destroy();
        board.Wipe();
    }

    public void Hide() => board.Active = false;

    /// <summary>Hangs the restaurant's name over the street until the panel is wiped.</summary>
    public void ShowName(string name)
    {
        banner = Unfurl(name, NameY, glintsPerSecond: 5);
        banner.Add(RewardEffects.ConfettiCannon()).Burst(70);
    }

    /// <summary>Tells the player, without stopping anything, that the guidance is over.</summary>
    public void Cheer(string text)
    {
        var cheer = Unfurl(text, CheerY, glintsPerSecond: 12);
        cheer.FadeTo(0, 0.3f).Delayed(CheerSeconds).Then(cheer.Destroy);
    }

    /// <param name="glintsPerSecond">Few for a name that stays up while the player reads, many for a short cheer.</param>
    private SceneObject Unfurl(string text, float y, float glintsPerSecond)
    {
        var ribbon = Add(
            new SceneObject
            {
                Position = Stage.Centre with { Y = y },
                Scale = Vector2.Zero,
                SortOrder = Layers.KitchenTutorial + 1,
                Children =
                {
                    Flourishes.Twinkles(new(760, 230), rate: glintsPerSecond),
                    new Ribbon(text, scale: 1.15f),
                },
            }
        );
        ribbon.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        ribbon.PlaySfx(SoundId.KUSucess);
        return ribbon;
    }

    /// <summary>Answers the taps that miss.</summary>
    private sealed class Straying(HintBoard board) : Component
    {
        protected override void OnUpdate()
        {
            var pointer = Runtime.Input.Pointer;
            if (pointer.WasPressed && board.IsOpen && Runtime.Input.TargetAt(pointer.Position) is not Button)
                board.Insist();
        }
    }
}
