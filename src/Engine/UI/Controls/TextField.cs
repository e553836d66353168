/*
 * Turns keystrokes into edits of a label's text and keeps a blinking caret at the insertion point.
 * Type routes each keystroke to an insertion, a deletion, a caret move or the loss of focus;
 * insertions and deletions both go through Edit, which raises Changed. The text lives in the
 * label, and _caretIndex counts the letters before the caret, from 0 to the text's length.
 */
namespace Teetotum.Engine.UI;

/// <summary>One line that the player types. It is shown letter for letter, and letters that the font lacks are refused.</summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 5;
    private const int BlinkTicks = 32;

    private readonly Label _label;
    private readonly Element? _placeholder;
    private readonly Image _caret = new(Gradient.White);
    private int _caretIndex;
    private long _lastEditTick;

    /// <param name="placeholder">Shown while the field is empty and has no focus.</param>
    public TextField(Element background, Label label, Element? placeholder = null)
    {
        (_label, _placeholder) = (label, placeholder);
        label.ReadsTags = false;
        _caret.Tint = label.Colour;
        Add(background.Filling(), label.Holding(_caret.Sized(CaretWidth, label.FontSize).At(Anchors.Left).Hidden()));
        if (placeholder is not null)
            Add(placeholder);
        _caret.Attach(new EveryTick(MoveCaret));
    }

    public event Action? Selected;

    /// <summary>Raised for each edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 16;

    public bool HasFocus => App.UI.Focus == this;

    public string Text
    {
        get => _label.Text;
        // Setting it from code puts the caret at the end and does not raise Changed.
        set
        {
            _label.Text = value;
            _caretIndex = value.Length;
            ShowState();
        }
    }

    protected internal override void OnTap()
    {
        _caretIndex = Text.Length;
        App.UI.Focus = this;
    }

    internal void FocusChanged()
    {
        _lastEditTick = App.Clock.TickCount;
        ShowState();
        if (HasFocus)
            Selected?.Invoke();
        else if (IsAlive)
            EditEnded?.Invoke(Text);
    }

    internal void Type(Keystroke keystroke)
    {
        _lastEditTick = App.Clock.TickCount;
        switch (keystroke.Key)
        {
            case null:
                Insert(keystroke.Text!);
                break;
            case Key.Backspace when _caretIndex > 0:
                Edit(Text.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case Key.Delete when _caretIndex < Text.Length:
                Edit(Text.Remove(_caretIndex, 1), _caretIndex);
                break;
            case Key.Enter or Key.Escape:
                App.UI.Focus = null;
                break;
            default:
                // With 5 letters and the caret at 3, End gives 8, clamped to 5, and Home gives -2,
                // clamped to 0.
                _caretIndex = Math.Clamp(_caretIndex + CaretSteps(keystroke.Key.Value), 0, Text.Length);
                break;
        }
    }

    private int CaretSteps(Key key) => key switch
    {
        Key.Left => -1,
        Key.Right => 1,
        Key.Home => -Text.Length,
        Key.End => Text.Length,
        _ => 0,
    };

    private void Insert(string typed)
    {
        // Letters are filtered before they are counted, so refused ones use up no room. At 14
        // letters of 16, two more fit; a negative count takes none.
        var accepted = string.Concat(typed.Where(_label.Font.Has).Take(MaxLength - Text.Length));
        if (accepted.Length > 0)
            Edit(Text.Insert(_caretIndex, accepted), _caretIndex + accepted.Length);
    }

    private void Edit(string text, int caretIndex)
    {
        Text = text;
        // Must follow the Text setter, which moves the caret to the end, and precede Changed,
        // whose handlers may set Text again.
        _caretIndex = caretIndex;
        Changed?.Invoke(text);
    }

    private void ShowState()
    {
        _caret.IsShown = HasFocus;
        _placeholder?.IsShown = !HasFocus && Text.Length == 0;
    }

    private void MoveCaret()
    {
        _caret.Shift = new Vector2(_label.LetterEdge(_caretIndex) - CaretWidth / 2, 0);
        // Whole division gives phases of 32 ticks: shown for 0 to 31 after an edit, hidden for 32
        // to 63.
        _caret.Opacity = (App.Clock.TickCount - _lastEditTick) / BlinkTicks % 2 == 0 ? 1 : 0;
    }
}
