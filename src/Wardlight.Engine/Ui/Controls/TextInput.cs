/*
 * Edits a string through a caret, a selection and an IME composition, and mirrors them onto a
 * label. Input.Feed.Focus says which field is editing, so taking the focus ends the field that
 * held it. Type sends a keystroke to Replace, MoveCaret or Edit; new text is filtered by Accept,
 * stored by Change, and drawn by Show, which MoveCaret calls. OnUpdate picks up the composition,
 * which stays out of the stored text.
 */
using System.Globalization;
using System.Text;

namespace Wardlight.Engine;

/// <summary>A field of one or many lines, edited with the keyboard, the IME and the clipboard.</summary>
public class TextInput : Control, IPointerClick, IDrag
{
    [Serialized]
    private string _text = "";

    /// <summary>
    /// Index into _text in UTF-16 units, not letters.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret extends it. It may lie after the
    /// caret, and equals it when nothing is selected.
    /// </summary>
    private int _selectionStart;
    private string _composition = "";

    /// <summary>Shows the text. It is stretched over a masked parent, and slides there to keep the caret in view.</summary>
    [field: Serialized]
    public Label Label { get; set; } = null!;

    [field: Serialized]
    public Label? Placeholder { get; set; }

    /// <summary>The greatest length in UTF-16 units; 0 is no limit.</summary>
    [field: Serialized]
    public int CharacterLimit { get; set; }

    [field: Serialized]
    public bool Multiline { get; set; }

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    [field: Serialized]
    public bool IsSecret { get; set; }

    /// <summary>What a secret text shows in its place: a dot for each letter.</summary>
    public static string Dots(string text) => new('●', text.Length);

    [field: Serialized]
    public Callbacks<string> OnValueChanged { get; private set; } = new();

    [field: Serialized]
    public Callbacks<string> OnEndEdit { get; private set; } = new();

    public bool IsEditing => Input.Feed.Focus == this;

    public string Text
    {
        get => _text;
        // Counting the whole old text as replaced leaves the full limit free. MoveCaret brings
        // int.MaxValue down to the end of the text.
        set => Change(Accept(value ?? "", _text.Length), int.MaxValue);
    }

    internal Rect CaretScreenArea => UiSpace.ScreenBounds(Label.Rect, Label.CaretArea(ShownCaret));

    /// <summary>
    /// Index into the text as shown, where the composition stands at the caret.
    /// </summary>
    private int ShownCaret => _caret + _composition.Length;
    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    public void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;
        // The former field raises its OnEndEdit before this one takes the focus.
        Input.Feed.Focus?.EndEditing();
        Input.Feed.Focus = this;
        MoveCaret(_text.Length, extend: false);
    }

    /// <summary>
    /// Drops an unfinished composition but keeps the text, for Escape as for Enter. The focus goes
    /// first, so Show hides the caret and a handler of OnEndEdit that calls this again returns at
    /// once.
    /// </summary>
    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Input.Feed.Focus = null;
        Input.Feed.Compose(_composition = "");
        Show();
        OnEndEdit.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        // Must follow BeginEditing, since PointAt does nothing without the focus.
        PointAt(pointer, extend: false);
    }

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, extend: true);

    // Handled so that a click in the field does not reach a button round it.
    public void OnPointerClick(PointerEvent pointer) { }

    internal void Type(Keystroke stroke)
    {
        _composition = "";
        if (stroke.Text is { } typed)
            Replace(typed);
        else if (CaretAfter(stroke) is { } caret)
            MoveCaret(caret, stroke.Shift);
        else
            Edit(stroke.Key);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnUpdate()
    {
        if (IsEditing && !IsUsable)
            EndEditing();
        if (!IsEditing || _composition == Input.Feed.Composition)
            return;
        _composition = Input.Feed.Composition;
        // Removes the selection that the composition takes the place of. With none, the text stays
        // and no change is raised, but the label is still redrawn.
        Replace("");
    }

    /// <summary>
    /// Null when the key does not move the caret. With 2..5 selected and no Shift, Left gives 2 and
    /// Right gives 5, without a further step.
    /// </summary>
    private int? CaretAfter(Keystroke stroke) =>
        stroke.Key switch
        {
            Key.Left when _caret != _selectionStart && !stroke.Shift => Selection.Start.Value,
            Key.Right when _caret != _selectionStart && !stroke.Shift => Selection.End.Value,
            Key.Left => Previous(_caret),
            Key.Right => Next(_caret),
            Key.Up => IndexFromCaret(0, Label.FontSize * Label.LineHeight),
            Key.Down => IndexFromCaret(0, -Label.FontSize * Label.LineHeight),
            Key.Home => IndexFromCaret(float.MinValue, 0),
            Key.End => IndexFromCaret(float.MaxValue, 0),
            _ => null,
        };

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Enter when Multiline:
                Replace("\n");
                break;
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, selects the neighbouring text element for Replace to
                // remove. At either end of the text that selection is empty, so nothing changes.
                if (_caret == _selectionStart)
                    _selectionStart = key == Key.Delete ? Next(_caret) : Previous(_caret);
                Replace("");
                break;
            case Key.SelectAll:
                _selectionStart = 0;
                MoveCaret(_text.Length, extend: true);
                break;
            // For a secret text Cut does nothing at all, rather than delete what it could not
            // copy.
            case Key.Copy or Key.Cut when _caret != _selectionStart && !IsSecret:
                Input.Clipboard = _text[Selection];
                if (key == Key.Cut)
                    Replace("");
                break;
            case Key.Paste:
                Replace(Input.Clipboard);
                break;
        }
    }

    /// <summary>
    /// With "el" selected in "hello", typing "xy" gives "hxylo" and puts the caret at 3.
    /// </summary>
    private void Replace(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        typed = Accept(typed, length);
        Change(_text.Remove(start, length).Insert(start, typed), start + typed.Length);
    }

    /// <summary>As much of new text as may replace that many characters: no controls, and no half of a pair.</summary>
    private string Accept(string typed, int replaced)
    {
        // With a limit of 5, four units of text and two of them replaced, there is room for 3.
        var room = CharacterLimit > 0 ? CharacterLimit - _text.Length + replaced : int.MaxValue;
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            // Stops at the first rune that does not fit: a surrogate pair needs two units, so one
            // free unit is left empty.
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            if (!Rune.IsControl(rune) || (Multiline && rune.Value == '\n'))
                accepted.Append(rune);
        }
        return accepted.ToString();
    }

    /// <summary>
    /// Moves the caret even when the text is the same. The event comes last, so handlers find the
    /// caret and selection already valid for the new text.
    /// </summary>
    private void Change(string text, int caret)
    {
        var isNew = text != _text;
        _text = text;
        MoveCaret(caret, extend: false);
        if (isNew)
            OnValueChanged.Invoke(text);
    }

    private void PointAt(PointerEvent pointer, bool extend)
    {
        // During a composition the label's indices count its letters too, and would not match
        // _text.
        if (IsEditing && _composition == "")
            MoveCaret(Label.IndexAt(UiSpace.ScreenToLocal(Label.Rect, pointer.Position)), extend);
    }

    private void MoveCaret(int index, bool extend)
    {
        // Only the upper end is clamped, so callers must not pass a negative index.
        _caret = Math.Min(index, _text.Length);
        if (!extend)
            _selectionStart = _caret;
        Show();
    }

    private int IndexFromCaret(float x, float y) => Label.IndexAt(Label.CaretArea(_caret).Center + new Vector2(x, y));

    /// <summary>
    /// Steps over a whole text element, so a letter and its combining accent, two units, are passed
    /// together.
    /// </summary>
    private int Next(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    /// <summary>
    /// Gives 0 when no element starts before the index.
    /// </summary>
    private int Previous(int index) => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < index);

    private void Show()
    {
        // EndEditing also leads here from OnDisable, when the label may already be gone.
        if (!Label.IsAlive())
            return;
        var shown = _text.Insert(_caret, _composition);
        Label.ReadsTags = false;
        Label.Wrap = Multiline;
        // Dots gives one dot for each UTF-16 unit, so caret indices hold for secret text too.
        Label.Text = IsSecret ? Dots(shown) : shown;
        Label.Caret = IsEditing ? new TextCaret(ShownCaret, _selectionStart, Time.UnscaledNow) : null;
        Placeholder?.Object.SetActive(shown == "");
        Look?.SetBool(ControlLook.SelectFlag, IsEditing);
        // Comes after the text is set, because the offset is measured from where the label now
        // places the caret.
        Label.Rect.AnchoredPosition = IsEditing ? OffsetThatShowsCaret() : default;
    }

    private Vector2 OffsetThatShowsCaret()
    {
        var (caret, view) = (Label.CaretArea(ShownCaret), Label.Rect.Bounds);
        // Slides no further than needed. With a view of 0 to 100, a caret at 130 to 132 and no
        // offset yet, X becomes -32 and the caret shows at 98 to 100.
        var offset = Vector2.Min(Vector2.Max(Label.Rect.AnchoredPosition, view.Min - caret.Min), view.Max - caret.Max);
        return Multiline ? offset with { X = 0 } : offset with { Y = 0 };
    }
}
