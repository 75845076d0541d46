/*
 * Shows three independent states of a tab, chosen, waiting and locked, and each setter redraws its
 * own part at once. The tab decides none of them itself: AchievementPopup, for one, sets the
 * waiting count at every update.
 */
namespace Velmora.Game.Progression;

/// <summary>A tab of the achievements window, with a badge for what waits behind it and a padlock while it is off.</summary>
public sealed class WindowTab : Button
{
    private readonly Sprite icon;
    private readonly Image picture;
    private readonly Badge badge = new(size: 38)
    {
        Anchor = Anchors.TopRight,
        Position = new(-14, 10),
        Active = false,
    };

    public WindowTab(string name, Sprite icon)
        : base(name, "kit/tab-inactive")
    {
        this.icon = icon;
        Size = new Vector2(280, 64);
        picture = new Image(icon) { Size = new Vector2(42) };
        Add(new Row(gap: 8) { Y = 6, Children = { picture, new Label(name, TextStyles.Outlined(28)) } });
        Add(badge);
    }

    public bool IsChosen
    {
        get;
        set => Sprite = (field = value) ? "kit/tab-active" : "kit/tab-inactive";
    }

    public int Waiting
    {
        get;
        set
        {
            // A count of 0 hides the badge instead of showing a zero.
            badge.Active = (field = value) > 0;
            badge.Label.ShowNumber(value);
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        // The lock replaces the tab's picture, so the constructor keeps the icon in a field to put
        // it back when the tab is enabled again.
        set => (base.Interactable, picture.Sprite) = (value, value ? icon : "icons/lock");
    }
}
