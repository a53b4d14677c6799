/*
 * Edits a label's text in place: label.Text is the only store, and caretIndex marks where the next
 * edit lands. Tick gives up the focus on a press elsewhere, passes key events to Take while
 * focused, then places the caret. Take makes its edits through Replace, which goes through the
 * Text setter. Fields of one world share a Focus count that decides whether the keyboard wants
 * text.
 */
using System.Globalization;

namespace Griddle.Engine.UI;

/// <summary>Text that the player types after clicking it, shown in <paramref name="label"/>.</summary>
public sealed class TextField(Label label, SceneObject? placeholder = null) : Control
{
    const float CaretWidth = 4, BlinkSeconds = 1;

    Image? caret;
    /// <summary>
    /// Counts UTF-16 units in Text, from 0 to Text.Length, not visible letters.
    /// </summary>
    int caretIndex;
    float lastEditTime;

    /// <summary>Raised by the Enter key and by <see cref="Submit"/>.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            caretIndex = Text.Length;
            placeholder?.IsActive = Text.Length == 0;
        }
    }

    public int MaxLength { get; set; } = 200;

    public bool IsFocused
    {
        get;
        set
        {
            // Repeating the same value must not reach the shared count, or a second false would
            // subtract twice.
            if (field == value) return;
            field = value;
            var focused = World.Shared<Focus>();
            focused.Count += value ? 1 : -1;
            Keyboard.WantsText = focused.Count > 0;
            lastEditTime = Clock.RealTime;
        }
    }

    public void Submit()
    {
        // The focus goes first, so a listener of Submitted may take it back.
        IsFocused = false;
        Submitted?.Invoke(Text);
    }

    public override void PointerDown(PointerInfo pointer)
    {
        base.PointerDown(pointer);
        (IsFocused, caretIndex) = (IsUsable, Text.Length);
    }

    protected override void Created()
    {
        label.ReadsTags = false;
        caret = Scene.Spawn("Caret", label.Owner).Add(new Image { Color = label.Color, IsEnabled = false });
    }

    protected override void Tick()
    {
        if (Pointer.WasPressed && !IsHovered) IsFocused = false;
        // Focus is tested again before each event, so those after an Enter or Escape in the same
        // frame are dropped.
        for (int i = 0; i < Keyboard.Events.Count && IsFocused; i++) Take(Keyboard.Events[i]);
        ShowCaret(caret!);
    }

    protected override void Disabled()
    {
        base.Disabled();
        IsFocused = false;
    }

    void Take(KeyEvent happened)
    {
        lastEditTime = Clock.RealTime;
        // Text that would pass MaxLength is refused whole, not trimmed.
        if (happened.Text is { } typed && Text.Length + typed.Length <= MaxLength) Replace(caretIndex, caretIndex, typed);
        if (!happened.IsDown) return;

        // Stops lie between whole text elements. For "e", a combining accent and "a" they are 0,
        // 0, 2, 3, so Backspace at 2 removes the letter with its accent. At either end the
        // defaults give an empty range.
        int[] stops = [0, .. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        int previous = stops.LastOrDefault(stop => stop < caretIndex);
        int next = stops.FirstOrDefault(stop => stop > caretIndex, Text.Length);
        switch (happened.Key)
        {
            case Key.Backspace: Replace(previous, caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, next, ""); break;
            case Key.Left: caretIndex = previous; break;
            case Key.Right: caretIndex = next; break;
            case Key.Home: caretIndex = 0; break;
            case Key.End: caretIndex = Text.Length; break;
            case Key.Escape: IsFocused = false; break;
            case Key.Enter: Submit(); break;
        }
    }

    void Replace(int start, int end, string replacement)
    {
        Text = Text[..start] + replacement + Text[end..];
        // Must follow the assignment, whose setter moves the caret to the end.
        caretIndex = start + replacement.Length;
    }

    void ShowCaret(Image bar)
    {
        // Each edit restarts the blink, so the caret shows for the half second after it.
        bar.IsEnabled = IsFocused && (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        if (!bar.IsEnabled) return;
        int lettersBefore = 0;
        // Runes are counted because a surrogate pair takes two units of caretIndex but is one
        // letter here.
        foreach (var _ in Text.AsSpan(0, caretIndex).EnumerateRunes()) lettersBefore++;
        bar.Rect.Size = new Vector2(CaretWidth, label.ShownFontSize);
        bar.Owner.LocalPosition = label.GapBefore(lettersBefore).WithZ();
    }

    /// <summary>Counted, because one field gains the focus before another finds that it has lost it.</summary>
    sealed class Focus
    {
        public int Count;
    }
}
