/*
 * Edits a string at a caret and mirrors it in a label. Typed text, editing keys and the Text
 * setter all end in Replace, which applies the limit, moves the caret, redraws and then reports a
 * real change. Focus arrives through OnFocusChanged, which reports the end of an edit when it is
 * lost.
 */
using System.Globalization;

namespace Tavrin.Engine;

/// <summary>A box that the player types into.</summary>
public class InputField : Selectable, IKeyboardHandler
{
    private const string CaretMark = "|";

    [Setting] private string text = "";
    /// <summary>
    /// A char index from 0 to text.Length, the end included.
    /// </summary>
    private int caret;
    private bool focused;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    /// <summary>Shows the text, which is never read as rich text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether Enter starts a new line rather than ending the edit.</summary>
    public bool Multiline { get; set; }

    public Signal<string> OnValueChanged { get; set; } = new();

    public Signal<string> OnEndEdit { get; set; } = new();

    // The caret moves by whole characters, which may be several chars long.
    private int BeforeCaret => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int AfterCaret => caret + StringInfo.GetNextTextElementLength(text, caret);

    public override void OnFocusChanged(bool focused)
    {
        // Refused before the flag is set, so losing this focus again does not count as the end of
        // an edit.
        if (focused && !IsUsable)
        {
            UiEvents.Focus = null;
            return;
        }

        bool ends = this.focused && !focused;
        this.focused = focused;
        MoveCaret(text.Length);
        if (ends)
            OnEndEdit.Invoke(text);
    }

    /// <summary>
    /// Line breaks are control characters and are dropped here; Enter adds them through OnKey.
    /// </summary>
    public void OnText(string text) => Replace(caret, caret, string.Concat(text.Where(typed => !char.IsControl(typed))));

    public void OnKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                Replace(BeforeCaret, caret, "");
                break;
            case EditKey.Delete:
                Replace(caret, AfterCaret, "");
                break;
            case EditKey.Left:
                MoveCaret(BeforeCaret);
                break;
            case EditKey.Right:
                MoveCaret(AfterCaret);
                break;
            case EditKey.Home:
                MoveCaret(0);
                break;
            case EditKey.End:
                MoveCaret(text.Length);
                break;
            case EditKey.Enter when Multiline:
                Replace(caret, caret, "\n");
                break;
            // Enter lands here too when the field is not multiline.
            default:
                UiEvents.Focus = null;
                break;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Cleared before the focus is given up, so that a resulting OnFocusChanged(false) does not
        // raise OnEndEdit.
        focused = false;
        if (UiEvents.Focus == this)
            UiEvents.Focus = null;
        ShowText();
    }

    private void Replace(int from, int to, string added)
    {
        if (CharacterLimit > 0)
        {
            // The replaced range does not count. With limit 5, "abcd" and "xyz" typed at its end,
            // room is 1 and only "x" goes in.
            int room = CharacterLimit - new StringInfo(text[..from] + text[to..]).LengthInTextElements;
            var characters = new StringInfo(added);
            if (characters.LengthInTextElements > room)
                added = room > 0 ? characters.SubstringByTextElements(0, room) : "";
        }

        string former = text;
        // The text changes before the caret, because MoveCaret redraws at once and the caret must
        // fit the new text. Listeners run last and see both updated.
        text = text[..from] + added + text[to..];
        MoveCaret(from + added.Length);
        if (text != former)
            OnValueChanged.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        caret = index;
        ShowText();
    }

    private void ShowText()
    {
        Label?.RichText = false;
        // The mark goes only into the label, never into text.
        Label?.Text = focused ? text.Insert(caret, CaretMark) : text;
        Placeholder?.Active = text.Length == 0 && !focused;
    }
}
