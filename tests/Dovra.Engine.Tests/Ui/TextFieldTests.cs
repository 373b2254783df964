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
    public void KeysEditAtTheCaret(string typed, string chords, string expected)
    {
        Type(typed);
        foreach (var chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Type("_");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void DraggingSelects()
    {
        Type("abcdef");
        Drag(new(11, 20), new(39, 20));
        Type("_");
        Assert.Equal("a_ef", field.Text);
    }

    [Fact]
    public void PastedTextIsFilteredAndCutBetweenCharacters()
    {
        (field.MaxLength, field.Accepts, Machine.Clipboard) = (3, letter => letter != '-', "a\n-b😀");
        Press(Key.Control, Key.V);
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void APasswordIsNeitherDrawnNorCopied()
    {
        field.IsPassword = true;
        Type("secret");
        Press(Key.Control, Key.A);
        Press(Key.Control, Key.C);
        Assert.Equal("", Machine.Clipboard);
        Assert.Equal("••••••", Sprites.Select(sprite => sprite.Texture).OfType<TextTexture>().Single().Run.Text);
    }

    [Fact]
    public void TabSkipsCoveredFieldsAndEnterSubmits()
    {
        Show(new TextField().Sized(300, 40).Shifted(0, 100));
        Show(new Widget().Sized(300, 40).Shifted(0, 100).Blocking());
        Show(new TextField().Sized(300, 40).Shifted(0, 200)).Submitted += Noting("submitted");
        field.EditEnded += Noting("left");
        Press(Key.Tab);
        Press(Key.Enter);
        Expect("left submitted");
    }

    [Fact]
    public void AHiddenFieldGivesTheKeyboardUpForGood()
    {
        field.EditEnded += Noting("left");
        field.SetActive(false);
        Frames();
        field.SetActive(true);
        Type("a");
        Expect("left");
        Assert.Equal(("", false), (field.Text, Machine.WantsText));
    }
}
