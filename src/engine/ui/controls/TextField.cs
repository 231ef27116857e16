/*
 * Keeps a caret index into the label's text and gives the keyboard to one field at a time. A click
 * puts the field in the static Focused; UiInput.Dispatch then calls Edit on it in each frame and
 * withholds the keys from the key fingers meanwhile. Confirm, Back, a newly landed touch or
 * switching the field off leads to EndEditing, which clears Focused and hides the caret.
 */
namespace Parlune.Engine.UI;

/// <summary>One line of text that the player edits after clicking it. While that lasts, keys type instead of acting as fingers.</summary>
public sealed class TextField : Widget, IClickTarget
{
    private const float BlinkSeconds = 1;

    private int caret;
    private float lastEditAt;

    /// <summary>The left-aligned label that shows the text.</summary>
    public required Label Label
    {
        get;
        init => (field = value).ReadsTags = false;
    }

    /// <summary>A thin child of the label, tied to its left edge.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>Shown only while the field is being edited.</summary>
    public Widget? FocusMark { get; init; }

    /// <summary>
    /// Limits typing only; a longer string assigned to Text is kept whole.
    /// </summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret) = (value, value.Length);
    }

    internal static TextField? Focused { get; private set; }

    void IClickTarget.OnClick()
    {
        (Focused, caret, lastEditAt) = (this, Text.Length, Clock.UnscaledNow);
        FocusMark?.Shown = true;
    }

    public void EndEditing()
    {
        // Creating or switching off one field also comes here, and must not take the focus from
        // another.
        if (Focused == this)
            Focused = null;
        Caret.Shown = false;
        FocusMark?.Shown = false;
    }

    internal void Edit()
    {
        foreach (char typed in Input.Typed)
        {
            // The caret counts single chars, so half of a surrogate pair could be deleted on its
            // own if pairs were let in.
            if (!char.IsControl(typed) && !char.IsSurrogate(typed) && Text.Length < MaxLength)
                Label.Text = Text.Insert(caret++, typed.ToString());
        }

        if (Input.AnyKeyStruck || !Input.Typed.IsEmpty)
        {
            ApplyEditingKeys();
            lastEditAt = Clock.UnscaledNow;
        }

        // Counted from the last edit, so the caret shows at once after a key: 1.3 s gives 0.3,
        // shown; 1.7 s gives 0.7, hidden.
        Caret.Shown = (Clock.UnscaledNow - lastEditAt) % BlinkSeconds < BlinkSeconds / 2;
        if (Display.IsDrawn)
            Caret.Position = Caret.Position with { X = Label.OffsetOf(caret) };
        if (Input.WasPressed(GameAction.Confirm) || Input.WasPressed(GameAction.Back))
        {
            Input.Spend(GameAction.Back);
            EndEditing();
        }
    }

    protected override void OnCreate() => EndEditing();

    protected override void OnSwitchOff() => EndEditing();

    private void ApplyEditingKeys()
    {
        if (Input.WasStruck(Key.Backspace) && caret > 0)
            Label.Text = Text.Remove(--caret, 1);
        if (Input.WasStruck(Key.Delete) && caret < Text.Length)
            Label.Text = Text.Remove(caret, 1);

        int step = (Input.WasStruck(Key.Right) ? 1 : 0) - (Input.WasStruck(Key.Left) ? 1 : 0);
        caret = Input.WasStruck(Key.Home) ? 0 : Input.WasStruck(Key.End) ? Text.Length : Math.Clamp(caret + step, 0, Text.Length);
    }
}
