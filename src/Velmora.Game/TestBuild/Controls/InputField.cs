/*
 * Holds a short text and draws a caret, a selection and an error mark with it. The nested Typing
 * component reads the input on each update, decides who has the focus and passes changes to Edit.
 * The selection box is also state: while it is active, the next key replaces the whole text.
 */
using System.Globalization;

namespace Velmora.Game.TestBuild;

/// <summary>A short line of text. A press gives it the keyboard, and what is typed first replaces what it held.</summary>
public sealed class InputField : Image
{
    private const int MostCharacters = 4;

    private readonly Label label = new("", TextStyles.Plain(26));
    private readonly Box caret = new(Palette.Cocoa) { Size = new(2, 26), Active = false };
    private readonly Box selection = new(Palette.Sky) { CornerRadius = 5, Active = false };
    private readonly Badge mark = new("!", size: 26) { Anchor = Anchors.TopRight, Position = new(-6, 6) };

    /// <summary>
    /// The starting text is set directly, so it is not cut to MostCharacters and does not call
    /// Changed.
    /// </summary>
    public InputField(string name, float width, string text = "")
        : base("kit/slot")
    {
        (Name, Size, SliceScale, BlocksPointer) = (name, new Vector2(width, 50), 0.45f, true);
        (label.Text, IsMarked) = (text, false);
        Add(new SceneObject { Y = -2, Children = { selection, label, caret } });
        Add(mark);
        Attach(new Typing(this));
    }

    public string Text => label.Text;

    /// <summary>Null unless the text is a whole number.</summary>
    public int? Number =>
        int.TryParse(Text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Whether it is flagged as wrong. Editing it takes the flag away.</summary>
    public bool IsMarked
    {
        get => mark.Active;
        // The badge's Active flag is the only store of this state, and the tint follows it.
        set => (mark.Active, Tint) = (value, value ? Color.Lerp(Color.White, Palette.Tomato, 0.45f) : Color.White);
    }

    public Action<InputField>? Changed { get; set; }

    private void Edit(string text)
    {
        // Drops what does not fit at the end: 123 followed by a typed 45 becomes 1234.
        label.Text = text[..Math.Min(text.Length, MostCharacters)];
        // Cleared before Changed is called, so a listener can mark the new text as wrong and the
        // mark stays.
        selection.Active = IsMarked = false;
        Changed?.Invoke(this);
    }

    private sealed class Typing(InputField field) : Component
    {
        private bool hasFocus;

        protected override void OnUpdate()
        {
            var input = Runtime.Input;
            // A press anywhere decides the focus again, so pressing another object takes it away.
            if (input.Pointer.WasPressed)
                Focus(input.TargetAt(input.Pointer.Position) == field);
            if (!hasFocus)
                return;
            // Selected text counts as already gone. This is read before the edits below, because
            // Edit turns the selection off.
            string kept = field.selection.Active ? "" : field.Text;
            // Updates kept as well, so text typed in the same update follows the shortened text.
            // The lower bound of 0 lets Backspace work on an empty text.
            if (input.WasPressed(ConsoleKey.Backspace))
                field.Edit(kept = kept[..Math.Max(0, kept.Length - 1)]);
            if (input.TypedText.Length > 0)
                field.Edit(kept + input.TypedText);
            if (input.WasPressed(ConsoleKey.Enter) || input.WasPressed(ConsoleKey.Escape))
                Focus(false);
        }

        protected override void OnAnimate()
        {
            field.selection.Size = new Vector2(field.label.Size.X + 6, 30);
            field.caret.X = field.label.Size.X / 2 + 3;
            // Lit for the first 0.6 of each second of real time, and only with the focus.
            field.caret.Active = hasFocus && Time.RealNow % 1 < 0.6;
        }

        /// <summary>
        /// Gaining the focus selects the text unless it is empty, and losing it removes the
        /// selection.
        /// </summary>
        private void Focus(bool value) => (hasFocus, field.selection.Active) = (value, value && field.Text.Length > 0);
    }
}
