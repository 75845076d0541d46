namespace Velmora.Game.Progression;

/// <summary>A booster's button in the panel: its picture, name and stock, and a tick or a lock.</summary>
public sealed class BoosterSlot : Button
{
    private readonly Image icon;
    private readonly Image padlock;
    private readonly Image tick;
    private readonly Badge stock;

    public BoosterSlot(string name, Booster booster, int unlockLevel)
        : base(name)
    {
        (Booster, UnlockLevel) = (booster, unlockLevel);
        Size = new Vector2(132, 112);
        icon = Add(new Image(booster.Icon) { Size = new Vector2(86), Y = -8 });
        padlock = Add(new Image("icons/lock") { Size = new Vector2(58), Y = -6 });
        Add(new Label(booster.Name, TextStyles.Outlined(20)) { Y = 48, MaxWidth = 140 });
        tick = Add(
            new Image("kit/badge-check")
            {
                Anchor = Anchors.TopLeft,
                Position = new(8, 10),
                Active = false,
            }
        );
        stock = Add(new Badge { Anchor = Anchors.TopRight, Position = new(-8, 10) });
        stock.Label.Attach(new Counter { BoosterName = name });
        ShowState();
    }

    public Booster Booster { get; }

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

    public void Cheer()
    {
        icon.PunchScale(0.4f, 0.5f).InRealTime();
        tick.Scale = Vector2.Zero;
        tick.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    private void ShowState()
    {
        Sprite =
            IsTicked ? "kit/slot-selected"
            : IsLocked ? "kit/slot"
            : "kit/slot-booster";
        icon.Alpha = IsLocked ? 0.25f : 1;
        stock.Active = !IsLocked;
    }
}
