/*
 * Edits the text of a label from the keyboard while the field holds the focus. The focus is one
 * static reference, so at most one field has it, and `Joystick` ignores the keys meanwhile. A
 * press calls Focus; each OnUpdate then gives the focus up or reads the keys, and afterwards
 * refreshes the placeholder and the caret. Typing, deleting and setting Text all go through Edit,
 * which keeps the caret in step with the text.
 */
namespace Borlex.Engine;

/// <summary>One line of text that the player types. A press on it takes the keyboard; Enter or a press elsewhere gives it back.</summary>
public sealed class TextField : Control, IPointerDownHandler
{
    private const float BLINK_PERIOD = 1f;

    private static TextField? _focused;

    /// <summary>
    /// An index from 0 to Text.Length; Insert and Remove throw outside that range. Writing to the
    /// label directly would bypass Edit, which keeps it valid.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The press that gives the focus is still down in that frame's OnUpdate, which would take the
    /// focus away again without this check.
    /// </summary>
    private int _focusFrame;

    public static bool IsAnyFocused => _focused != null;

    [Authored] public TextLabel Label { get; set; } = null!;

    /// <summary>Drawn while the field is empty.</summary>
    [Authored] public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label that marks where the next character goes.</summary>
    [Authored] public UiRect? Caret { get; set; }

    /// <summary>0 for no limit.</summary>
    [Authored] public int CharacterLimit { get; set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public UiEvent<string> OnSelect { get; } = new();

    public UiEvent<string> OnDeselect { get; } = new();

    public bool IsFocused => _focused == this;

    /// <summary>
    /// Setting it puts the caret at the end. CharacterLimit applies to typing only.
    /// </summary>
    public string Text { get => Label.Text; set => Edit(value, value.Length); }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            Focus();
    }

    public void Focus()
    {
        (_caret, _focusFrame) = (Text.Length, Time.Frame);
        // A press on the focused field only moves the caret to the end; OnSelect is not raised
        // again.
        if (IsFocused)
            return;

        // The former field raises OnDeselect before this one raises OnSelect.
        _focused?.Unfocus();
        _focused = this;
        OnSelect.Invoke(Text);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        // Cleared before the event, so handlers already see the field without focus.
        _focused = null;
        OnDeselect.Invoke(Text);
    }

    protected override void OnCreate() => Label.RichText = false;

    /// <summary>
    /// Otherwise a hidden field would keep the focus, and IsAnyFocused would stay true.
    /// </summary>
    protected override void OnDisable() => Unfocus();

    protected override void OnUpdate()
    {
        if (!IsInteractable || (Input.PointerDown && _focusFrame != Time.Frame))
            Unfocus();
        if (IsFocused)
            ReadKeys();

        Placeholder?.Enabled = Text.Length == 0;
        Caret?.SetActive(IsFocused && Time.RealNow % BLINK_PERIOD < BLINK_PERIOD / 2f);
        // Asked again because Enter in ReadKeys may have ended the focus.
        if (IsFocused)
            Caret?.LocalPosition = Caret.LocalPosition with { X = Label.CaretX(_caret) };
    }

    private void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
        {
            // With a limit of 10 and 8 letters present, 2 more fit. A text already over the limit
            // leaves 0.
            var room = CharacterLimit > 0 ? Math.Max(CharacterLimit - Text.Length, 0) : int.MaxValue;
            // Control characters go before Take, so they use up no room.
            var typed = string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter)).Take(room));
            Edit(Text.Insert(_caret, typed), _caret + typed.Length);
        }

        // In "abc" with the caret at 2 this removes "b" and leaves the caret at 1.
        if (Input.IsDown(Key.Backspace) && _caret > 0)
            Edit(Text.Remove(_caret - 1, 1), _caret - 1);
        if (Input.IsDown(Key.Delete) && _caret < Text.Length)
            Edit(Text.Remove(_caret, 1), _caret);

        if (Input.IsDown(Key.Left) || Input.IsDown(Key.Home))
            _caret = Input.IsDown(Key.Home) ? 0 : Math.Max(_caret - 1, 0);
        if (Input.IsDown(Key.Right) || Input.IsDown(Key.End))
            _caret = Input.IsDown(Key.End) ? Text.Length : Math.Min(_caret + 1, Text.Length);

        if (!Input.IsDown(Key.Enter))
            return;

        // The focus goes first, so an OnSubmit handler can call Focus and keep it.
        Unfocus();
        OnSubmit.Invoke(Text);
    }

    private void Edit(string text, int caret)
    {
        // Set even when the text is unchanged, and before the event, so that a handler which sets
        // Text has the last word on the caret.
        _caret = caret;
        if (text == Text)
            return;

        Label.Text = text;
        OnValueChanged.Invoke(text);
    }

    [ResetOnBoot]
    private static void Reset() => _focused = null;
}
