/*
 * Shows the chosen entry on a button and keeps a hidden list that is built once, in the
 * constructor. A tap on the button shows the list, and a tap on an entry goes through Choose,
 * which stores the index and hides the list. A tap elsewhere lands on the oversized button in the
 * list and closes it without a choice.
 */
namespace Velmora.Game.TestBuild;

/// <summary>Shows one of several entries, and unfolds the list of them when it is tapped.</summary>
public sealed class Dropdown : Button
{
    private const float EntryHeight = 42;
    private const float Margin = 16;

    private readonly IReadOnlyList<string> entries;
    private readonly Label caption;
    private readonly SceneObject list;

    public Dropdown(string name, float width, IReadOnlyList<string> entries)
        : base(name, "kit/counter-plain")
    {
        this.entries = entries;
        (Size, Dip) = (new Vector2(width, 50), 0);
        // Reads the first entry, so an empty list throws here. The caption then agrees with Value,
        // which starts at 0.
        caption = Add(new Label(entries[0], TextStyles.Plain(24)) { Position = new(-14, -2), MaxWidth = width - 76 });
        Add(
            new Image("icons/next")
            {
                Size = new(28),
                Rotation = 90,
                Anchor = Anchors.Right,
                Position = new(-30, -2),
            }
        );
        // Must follow the assignments of entries and Size, since BuildList reads both.
        list = Add(BuildList());
    }

    /// <summary>The index of the chosen entry.</summary>
    public int Value { get; private set; }

    public Action<Dropdown>? Changed { get; set; }

    protected override void OnClicked()
    {
        this.PlayClick();
        list.Active = true;
    }

    private void Choose(int index)
    {
        this.PlayClick();
        (Value, caption.Text, list.Active) = (index, entries[index], false);
        // Comes last, so the listener sees the new Value and caption. It is also called when the
        // current entry is chosen again.
        Changed?.Invoke(this);
    }

    /// <summary>
    /// The panel grows with the entries: three of them make it 3 * 42 + 2 * 16 = 158 high.
    /// </summary>
    private SceneObject BuildList() =>
        new()
        {
            Active = false,
            SortOrder = Layers.Popup,
            Anchor = Anchors.Bottom,
            Children =
            {
                new Button("Outside the list", clicked: () => list.Active = false) { Size = Stage.Bleed.Size * 2 },
                new Image("kit/slot")
                {
                    Pivot = Anchors.Top,
                    Size = new(Size.X, entries.Count * EntryHeight + 2 * Margin),
                    SliceScale = 0.6f,
                    Children = { new Column { Children = { entries.Select(Entry) } } },
                },
            },
        };

    private Button Entry(string text, int index) =>
        new(text, clicked: () => Choose(index))
        {
            Size = new(Size.X - Margin, EntryHeight),
            Children = { new Label(text, TextStyles.Sentence(24)) { MaxWidth = Size.X - 2 * Margin } },
        };
}
