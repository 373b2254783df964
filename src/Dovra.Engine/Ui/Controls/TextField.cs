/*
 * Turns key presses, typed text and pointer drags into edits and caret moves on one string. Press,
 * Insert and the Text setter hand a range and its new content to Replace, which splices the
 * string, collapses the selection and then raises Changed. Caret moves end in MoveCaret, which
 * also marks the looks as changed. The selection is not stored: it is whatever lies between anchor
 * and caret, so those two must stay valid indexes into the text.
 */
using System.Globalization;

namespace Dovra.Engine;

/// <summary>One line of editable text, with a caret, a selection, the clipboard, and Tab to the next field.</summary>
public sealed partial class TextField : Widget
{
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret extends it. Equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int anchor;

    public TextField() => BlocksPointer = true;

    /// <summary>Raised by every change, from code too.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>The field lost the focus.</summary>
    public event Action? EditEnded;

    public string Text
    {
        get => text;
        // Replaces the whole range, so the caret lands at the end. MaxLength and Accepts are
        // applied in Insert, not here.
        set => Replace(0, text.Length, value ?? "");
    }

    public string Placeholder
    {
        get;
        set => Looks.Set(ref field, value);
    } = "";

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsPassword
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public int MaxLength { get; set; } = 256;

    /// <summary>Whether a typed or pasted character is taken, given the text so far and its place in it.</summary>
    public Func<string, int, char, bool> Accepts { get; set; } = (_, _, _) => true;

    public bool HasFocus => Input.Focus == this;

    protected internal override Cursor Cursor => Cursor.Text;
    protected internal override bool DragsAtOnce => true;

    /// <summary>
    /// Put in order, since a selection dragged leftwards has its anchor after its caret: anchor 5
    /// and caret 2 give (2, 5).
    /// </summary>
    private (int Start, int End) Selection => (Math.Min(anchor, caret), Math.Max(anchor, caret));

    /// <summary>Takes the keyboard and selects the whole text.</summary>
    public void Focus()
    {
        Input.Focus = this;
        SelectAll();
    }

    internal void LoseFocus() => Log.Guard(EditEnded);

    internal void Insert(string typed)
    {
        var (start, end) = Selection;
        // The limit and Accepts see the text without the selection, so typing over a full field
        // still works: with a limit of 5 and all of "hello" selected, "abc" is taken whole.
        var (rest, taken) = (text.Remove(start, end - start), "");
        // Judged one by one, so a refused character drops out and the rest of a paste still goes
        // in. Skipping control characters keeps pasted line breaks out.
        foreach (var letter in typed.Where(letter => !char.IsControl(letter)))
            if (
                rest.Length + taken.Length < MaxLength
                && Accepts(rest.Insert(start, taken), start + taken.Length, letter)
            )
                taken += letter;
        // The limit can fall inside a surrogate pair; a first half left at the end is dropped.
        if (taken != "" && char.IsHighSurrogate(taken[^1]))
            taken = taken[..^1];
        // When nothing was taken the selection stays, rather than being deleted by a refused key.
        if (taken != "")
            Replace(start, end, taken);
    }

    internal void Press(Key key)
    {
        var (start, end) = Selection;
        var (shift, control) = (Input.IsHeld(Key.Shift), Input.IsHeld(Key.Control));
        switch (key)
        {
            case Key.Left:
                // Without Shift, an arrow collapses a selection to its edge on that side instead
                // of stepping from the caret.
                MoveCaret(start < end && !shift ? start : Before(caret), shift);
                break;
            case Key.Right:
                MoveCaret(start < end && !shift ? end : After(caret), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace:
                // With no selection, end is the caret, so this removes the element before it. At
                // index 0 the range is empty and Changed stays silent.
                Replace(start < end ? start : Before(caret), end, "");
                break;
            case Key.Delete:
                Replace(start, start < end ? end : After(caret), "");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && start < end && !IsPassword:
                App.Host.Device.Clipboard = text[start..end];
                if (key == Key.X)
                    Replace(start, end, "");
                break;
            case Key.V when control:
                Insert(App.Host.Device.Clipboard);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    protected internal override bool TakesDrag(Vector2 moved) => true;

    protected internal override void Drag(Vector2 pixels) => MoveCaret(IndexAtPointer(), extend: true);

    protected override void OnPress() => MoveCaret(IndexAtPointer(), Input.IsHeld(Key.Shift));

    /// <summary>Tab goes round the fields that the pointer could reach, so never to one behind a dialog.</summary>
    private void FocusNeighbour(int step)
    {
        // Keeps this field even when it is not reachable, so that the step has a place to start
        // from.
        var fields = Stage
            .Active.Root.Tree()
            .OfType<TextField>()
            .Where(other => other == this || other.IsReachable)
            .ToList();
        // Adding the count keeps the index from going negative: of three fields, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    private bool IsReachable => IsUsable && Stage.Active.Router.Hit(ScreenRect.Center) == this;

    private void SelectAll()
    {
        // Set before the move, because extending leaves the anchor as it is.
        anchor = 0;
        MoveCaret(text.Length, extend: true);
    }

    private void Replace(int start, int end, string with)
    {
        var before = text;
        text = text[..start] + with + text[end..];
        // Moved before Changed is raised, so handlers find the caret already valid for the new
        // text.
        MoveCaret(start + with.Length, extend: false);
        if (text != before)
            Log.Guard(text, Changed);
    }

    /// <summary>
    /// The index is not clamped, so callers must pass one from 0 to the text's length.
    /// </summary>
    private void MoveCaret(int to, bool extend)
    {
        (caret, anchor, caretMovedAt) = (to, extend ? anchor : to, Clock.Time);
        Looks.Changed();
    }

    /// <summary>
    /// Steps by text element, so a letter and its combining accent go together. Gives 0 when
    /// nothing lies before the index.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);
}
