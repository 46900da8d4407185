/*
 * Edits a single line of text held by a label, with keyboard focus stored in App.Input so that at
 * most one field has it. Focus takes it and selects the text; keystrokes then reach Apply, which
 * moves the caret or funnels typing and erasing into ReplaceSelection. Caret and anchor are shared
 * by all of these and bound the selection. Arrange turns them into positions on the screen and
 * must run after the last change and before drawing.
 */
using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// One line of text that the user edits, clipped to its rectangle. Enter ends the edit, as does a click elsewhere; Escape
/// ends it with the text that it began with. Style it through <see cref="TextLabel"/> and <see cref="Placeholder"/>.
/// </summary>
public sealed class InputField : Graphic, IPointerHandler
{
    private const float BlinkPeriod = 1f, CaretWidth = 2f, SelectionAlpha = 0.35f;

    private readonly RectMask area = new("Text Area");
    private readonly Image highlight = new("Caret");
    private string textAtFocus = "";
    /// <summary>
    /// Positions between characters, from 0 to Text.Length. The anchor stays while Shift extends
    /// the selection; equal values mean nothing is selected.
    /// </summary>
    private int caret, anchor;
    private double blinkStart;

    public InputField(string name = "") : base(name)
    {
        (IsPointerTarget, PointerHandler) = (true, this);
        area.SetParent(this);
        Placeholder = AddLabel("Placeholder", Color.Gray);
        TextLabel = AddLabel("Text", Color.White);
        // Added after the labels, so it is drawn over the text; a selection is therefore
        // translucent.
        highlight.SetParent(area);
    }

    /// <summary>The field took the keyboard.</summary>
    public event Action<string>? Selected;

    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    public Label TextLabel { get; }

    /// <summary>Shows while the text is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => TextLabel.Text;
        set
        {
            bool changed = Text != (value ?? "");
            TextLabel.Text = value ?? "";
            // Setting the same text again leaves the caret where it is and raises nothing.
            if (!changed) return;
            caret = anchor = Text.Length;
            ValueChanged?.Invoke(Text);
        }
    }

    /// <summary>How many characters can be typed; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Only digits can be typed.</summary>
    public bool IntegerOnly { get; set; }

    public bool IsFocused => App.Input.FocusedField == this;

    internal bool CanEdit => Enabled && ActiveInHierarchy;

    /// <summary>Takes the keyboard, with all the text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !CanEdit) return;
        // Comes before the assignment, because EndEdit does nothing for a field that no longer
        // holds the keyboard.
        App.Input.FocusedField?.EndEdit();
        App.Input.FocusedField = this;
        (textAtFocus, anchor, caret, blinkStart) = (Text, 0, Text.Length, App.Clock.RealTime);
        Selected?.Invoke(Text);
    }

    /// <summary>Gives the keyboard back and raises <see cref="EditEnded"/>; nothing when it is not held.</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        // Released before the event, so a handler already sees the field unfocused and may focus
        // another.
        App.Input.FocusedField = null;
        EditEnded?.Invoke(Text);
    }

    void IPointerHandler.OnPointerDown() => Focus();

    internal void Apply(Keystroke stroke)
    {
        // Restarts the blink, so the caret shows for the first half second after a key.
        blinkStart = App.Clock.RealTime;
        switch (stroke.Key)
        {
            case Key.None: Type(stroke.Character); break;
            case Key.Backspace: Erase(-1); break;
            case Key.Delete: Erase(1); break;
            // Without Shift, a selection collapses to its left end: anchor 1 and caret 4 both
            // become 1.
            case Key.Left: MoveCaret(caret != anchor && !stroke.Shift ? Math.Min(caret, anchor) : caret - 1, stroke.Shift); break;
            case Key.Right: MoveCaret(caret != anchor && !stroke.Shift ? Math.Max(caret, anchor) : caret + 1, stroke.Shift); break;
            case Key.Home: MoveCaret(0, stroke.Shift); break;
            case Key.End: MoveCaret(Text.Length, stroke.Shift); break;
            case Key.A when stroke.Control: (anchor, caret) = (0, Text.Length); break;
            case Key.Enter or Key.KeypadEnter: EndEdit(); break;
            case Key.Escape: Cancel(); break;
        }
    }

    /// <summary>Brings the parts to where the field stands, just before drawing.</summary>
    internal void Arrange()
    {
        var box = Bounds;
        // Parents pass on neither position nor scale, so each part is placed absolutely.
        Place(area, box.Center, box.Size, Vector3.One);
        Place(Placeholder, box.Center, Size, Scale);
        Place(TextLabel, box.Center, Size, Scale);
        Placeholder.Enabled = Text.Length == 0;
        highlight.Enabled = IsFocused && (caret != anchor || (App.Clock.RealTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2);
        if (!IsFocused) return;

        // A text wider than the field slides to keep the caret in view.
        float caretX = XOf(caret), margin = MathF.Min(CaretWidth, box.Size.X / 2);
        // The label was just centred again, so shifts don't add up. In a box from 0 to 100, a
        // caret at 130 is clamped to 98 and the text moves by -32.
        TextLabel.Position += Vector3.UnitX * (Math.Clamp(caretX, box.Min.X + margin, box.Max.X - margin) - caretX);
        // Measured again, because XOf depends on the label's position, which has just changed.
        float from = XOf(caret), to = XOf(anchor);
        var size = new Vector2(MathF.Max(MathF.Abs(to - from), CaretWidth), TextLabel.Format.LineHeight * Scale.Y);
        Place(highlight, box.Center with { X = (from + to) / 2 }, size, Vector3.One);
        highlight.Color = TextLabel.Color.WithAlpha(caret == anchor ? 1 : SelectionAlpha);
    }

    private static void Place(RectNode node, Vector2 centre, Vector2 size, Vector3 scale) =>
        (node.Position, node.Size, node.Scale) = (new Vector3(centre, 0), size, scale);

    private float XOf(int index)
    {
        var letters = TextLabel.Layout.Letters;
        if (letters.IsEmpty) return TextLabel.Position.X;
        // An index past the last letter gives that letter's right edge.
        float x = index < letters.Length ? letters[index].X : letters[^1].X + letters[^1].Advance;
        return TextLabel.Position.X + (TextLabel.TextOrigin.X + x) * Scale.X;
    }

    private Label AddLabel(string name, Color color)
    {
        var label = new Label(name)
        {
            Color = color,
            RichText = false,
            WordWrapping = false,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        };
        label.SetParent(area);
        return label;
    }

    private void Type(char character)
    {
        if (char.IsControl(character) || char.IsSurrogate(character) || (IntegerOnly && !char.IsAsciiDigit(character))) return;
        // Selected characters are about to go, so they don't count: with limit 5, a full field
        // with 2 selected counts 3 and accepts the key.
        if (CharacterLimit == 0 || Text.Length - Math.Abs(caret - anchor) < CharacterLimit) ReplaceSelection(character.ToString());
    }

    private void Erase(int direction)
    {
        // With no selection, one neighbouring character is selected first. At either end of the
        // text the clamp leaves the caret in place, and nothing is erased or raised.
        if (caret == anchor) MoveCaret(caret + direction, extend: true);
        if (caret != anchor) ReplaceSelection("");
    }

    private void ReplaceSelection(string with)
    {
        int start = Math.Min(caret, anchor), end = Math.Max(caret, anchor);
        // Bypasses the Text setter, which would send the caret to the end. Typing X over "bc" in
        // "abcd" gives "aXd" with the caret at 2.
        TextLabel.Text = Text[..start] + with + Text[end..];
        caret = anchor = start + with.Length;
        ValueChanged?.Invoke(Text);
    }

    private void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, Text.Length);
        if (!extend) anchor = caret;
    }

    private void Cancel()
    {
        // Restored before EndEdit, so EditEnded carries the old text; ValueChanged comes first if
        // the text differed.
        Text = textAtFocus;
        EndEdit();
    }
}
