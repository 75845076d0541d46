/*
 * Shows a booster as locked, available or ticked. The padlock and the tick hold that state
 * themselves through their Active flags, and the setters of IsLocked and IsTicked change them and
 * then call ShowState, which derives the face, the icon's fading and the stock badge. Switching
 * either picture directly would leave the rest out of date.
 */
namespace Velmora.Game.Progression;

/// <summary>A booster's button in the panel: its picture, name and stock, and a tick or a lock.</summary>
public sealed class BoosterSlot : Button
{
    private readonly Image face = new() { Size = new Vector2(122, 100), Y = -14 };
    private readonly Image icon;
    private readonly Image padlock = new("icons/lock") { Size = new Vector2(56), Y = -4 };
    private readonly Image tick = new("kit/badge-check")
    {
        Anchor = Anchors.TopLeft,
        Position = new(2, 12),
        Active = false,
    };
    private readonly Badge stock = new(size: 40) { Anchor = Anchors.BottomRight, Position = new(-2, -22) };

    public BoosterSlot(string name, Booster booster, int unlockLevel)
        : base(name)
    {
        (Booster, UnlockLevel) = (booster, unlockLevel);
        Size = new Vector2(146, 128);
        icon = new Image(booster.Icon) { Size = new Vector2(78), Y = -4 };
        stock.Label.Attach(new Counter { BoosterName = name });
        face.Children.Add([icon, padlock, tick, stock]);
        Children.Add([face, new Label(booster.Name, TextStyles.Plain(22)) { Y = 52, MaxWidth = Size.X }]);
        // The tick starts off but the padlock does not, so a new slot looks locked until IsLocked
        // is set to false.
        ShowState();
    }

    public Booster Booster { get; }

    /// <summary>The slot shakes and its caption stays put.</summary>
    protected override SceneObject RefusingFace => face;

    /// <summary>The global level that the player must have reached.</summary>
    public int UnlockLevel { get; }

    public bool IsLocked
    {
        get => padlock.Active;
        set
        {
            padlock.Active = value;
            ShowState();
        }
    }

    public bool IsTicked
    {
        get => tick.Active;
        set
        {
            tick.Active = value;
            ShowState();
        }
    }

    /// <summary>
    /// Animates without changing any state, so the tick is seen to pop up only if IsTicked is
    /// already true.
    /// </summary>
    public void Cheer()
    {
        icon.PunchScale(0.4f, 0.5f).InRealTime();
        tick.Scale = Vector2.Zero;
        tick.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    private void ShowState()
    {
        // A tick outranks the lock for the face, while the fading and the badge follow the lock
        // alone: a slot that is both has the selected face, a faint icon and no stock.
        face.Sprite =
            IsTicked ? "kit/slot-selected"
            : IsLocked ? "kit/slot"
            : "kit/slot-booster";
        icon.Alpha = IsLocked ? 0.25f : 1;
        stock.Active = !IsLocked;
    }
}
