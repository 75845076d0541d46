/*
 * Rebuilds a row of slots for each new list of targets, dividing the card's width among them.
 * Slots carry their target's name, by which SlotOf finds them.
 */
namespace Velmora.Game.Progression;

/// <summary>The start popup's card of up to four targets.</summary>
public sealed class TargetsCard : SceneObject
{
    private const float Gap = 12;
    private const float WidestSlot = 156;
    private const float NarrowestWithCaption = 90;
    private const float Margin = 16;

    private readonly Row slots = new(Gap) { Y = 11 };

    public TargetsCard(Vector2 size)
        : base("Targets")
    {
        Size = size;
        Children.Add([new Card(size, "Targets"), slots]);
    }

    /// <summary>The slot of a target, by its name in the level data; the whole card if that target is not shown.</summary>
    public SceneObject SlotOf(string name) => slots.Children.FirstOrDefault(slot => slot.Name == name) ?? this;

    public void UpdateTargetImg(IReadOnlyList<ShownTarget> targets)
    {
        // A row of n slots has n - 1 gaps, hence the added Gap. For a card 364 wide, four targets
        // get 344 / 4 - 12 = 74 each, while two would get 160 and are held to 156.
        float width = MathF.Min(WidestSlot, (Size.X - 2 * Margin + Gap) / targets.Count - Gap);
        slots.Children.DestroyAll();
        slots.Children.Add(targets.Select(target => Slot(target, width)));
    }

    private static Image Slot(ShownTarget target, float width)
    {
        var slot = new Image("kit/slot") { Name = target.Name, Size = new Vector2(width, 128) };
        var icon = slot.Add(new Image(target.Icon) { Size = new Vector2(MathF.Min(76, width * 0.76f)) });
        // At 74 wide a caption is dropped and the icon stays centred; amounts are still written.
        if (target.Amount is null && width < NarrowestWithCaption)
            return slot;
        icon.Y = -23;
        slot.Add(
            new Label($"{target.Amount}{target.Caption}", TextStyles.Plain(target.Amount is null ? 24 : 36))
            {
                Y = 35,
                MaxWidth = width - 20,
                MaxHeight = 44,
                Wraps = true,
            }
        );
        return slot;
    }
}
