/*
 * Feeds keys, typed text, pointer drags and the clipboard to a text field, then checks its text,
 * what is drawn and who holds the keyboard. The constructor shows the field and clicks it, because
 * typing goes to the field that has the focus.
 */
namespace Dovra.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    private readonly TextField field;

    public TextFieldTests()
    {
        field = Show(new TextField { FontSize = 20 }.Sized(300, 40));
        Click(field);
    }

    [Theory]
    [InlineData("abc", "Left Backspace", "a_c")]
    [InlineData("abc", "Home Delete Backspace", "_bc")]
    [InlineData("abc", "Delete Right", "abc_")]
    [InlineData("abc", "Shift+Left Shift+Left", "a_")]
    [InlineData("abc", "Control+A Left", "_abc")]
    [InlineData("abc", "Shift+Left Control+X Home Control+V", "c_ab")]
    [InlineData("a😀", "Backspace", "a_")]
    [InlineData("a😀", "Left", "a_😀")]
    public void Keys_edit_at_the_caret(string typed, string chords, string expected)
    {
        Type(typed);
        foreach (var chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        // The underscore lands at the caret or replaces the selection, so one string shows both
        // text and caret: "abc", Left, Backspace gives "a_c".
        Type("_");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Dragging_selects()
    {
        Type("abcdef");
        Drag(new(11, 20), new(39, 20));
        Type("_");
        Assert.Equal("a_ef", field.Text);
    }

    [Fact]
    public void Pasted_text_is_filtered_and_cut_between_characters()
    {
        (field.MaxLength, field.Accepts, Machine.Clipboard) = (3, (_, _, letter) => letter != '-', "a\n-b😀");
        // The newline and the dash are dropped. The emoji takes two UTF-16 units and would make
        // four with a limit of three, so it is left out whole.
        Press(Key.Control, Key.V);
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void A_password_is_neither_drawn_nor_copied()
    {
        field.IsPassword = true;
        Type("secret");
        Press(Key.Control, Key.A);
        Press(Key.Control, Key.C);
        Assert.Equal("", Machine.Clipboard);
        Assert.Equal("••••••", Sprites.Select(sprite => sprite.Texture).OfType<TextTexture>().Single().Run.Text);
    }

    [Fact]
    public void Tab_skips_covered_fields_and_Enter_submits()
    {
        Show(new TextField().Sized(300, 40).Shifted(0, 100));
        Show(new Widget().Sized(300, 40).Shifted(0, 100).Blocking());
        Show(new TextField().Sized(300, 40).Shifted(0, 200)).Submitted += Noting("submitted");
        field.EditEnded += Noting("left");
        // Focus passes over the field at 100, which the blocking widget covers, to the one at 200,
        // so Enter submits there.
        Press(Key.Tab);
        Press(Key.Enter);
        Expect("left submitted");
    }

    [Fact]
    public void A_hidden_field_gives_the_keyboard_up_for_good()
    {
        field.EditEnded += Noting("left");
        field.SetActive(false);
        Frames();
        field.SetActive(true);
        // Showing the field again does not return the focus, so this letter goes nowhere.
        Type("a");
        Expect("left");
        Assert.Equal(("", false), (field.Text, Machine.WantsText));
    }
}
