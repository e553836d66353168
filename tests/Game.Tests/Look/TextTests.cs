/*
 * Lays out labels, paragraphs and text fields in a running game and checks what would be drawn.
 * Show puts one element on a canvas, and Paint then has the whole interface draw itself into a
 * recorder that keeps boxes and colours instead of pixels. Tests read tags, line breaks and
 * shrinking from these records, and editing from the field's own events and the texts on show.
 */
namespace Teetotum.Game.Tests.Look;

/// <summary>The engine's text, tried with the game's font.</summary>
public sealed class TextTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a game of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly Playtest _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last string has one letter per drawn character, w for white and r for any other colour.
    /// Closing tags with nothing open vanish, an unclosed tag lasts to the end, and a sprite is
    /// drawn as a picture, so it adds no letter. The emoji is two chars in C#, hence two question
    /// marks.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "abc", "wrw")]
    [InlineData("<color=#FF0000>a<color=white>b</color>c", "abc", "rwr")]
    [InlineData("a<color=#FF0000>bc", "abc", "wrr")]
    [InlineData("</color></size>a<size=60>b", "ab", "ww")]
    [InlineData("5<sprite index=1>", "5", "w")]
    [InlineData("<3>", "<3>", "www")]
    [InlineData("a<", "a<", "ww")]
    [InlineData("a\U0001F600", "a??", "www")]
    public void Tags_take_effect_and_anything_else_is_text(string text, string plain, string colours)
    {
        var label = Show(() => Ui.Label(text));

        Assert.Equal(plain, label.PlainText);
        Assert.Equal(colours, string.Concat(Paint().Letters.Select(letter => letter.Colour == Colour.White ? 'w' : 'r')));
    }

    [Theory]
    [InlineData("FIGHT!", false, 1, false)]
    [InlineData("Far too long for one line of this box", false, 1, true)]
    [InlineData("Two short lines", true, 2, false)]
    [InlineData("Two\nlines", false, 2, false)]
    [InlineData("Far too long for this box even when it may wrap around", true, 3, true)]
    [InlineData("Unbreakableandmuchtoowide", true, 1, true)]
    [InlineData("<size=200>X</size><sprite=0>", false, 1, true)]
    public void Text_wraps_or_shrinks_to_stay_in_its_box(string text, bool wraps, int lines, bool shrinks)
    {
        var label = Show(() => (wraps ? Ui.Paragraph(text, 48) : Ui.Label(text, 48)).Sized(300, 130));
        var painted = Paint();

        // The bottom of a letter's box is its baseline, which letters of one line share whatever
        // their size, so distinct bottoms count the lines.
        Assert.Equal(lines, painted.Letters.Select(letter => letter.Box.Bottom).Distinct().Count());
        Assert.Equal(shrinks, label.FittedSize < 48);
        // Grown by one unit, to forgive rounding at the edges.
        Assert.All(painted.Boxes, box => Assert.True(
            label.Bounds.Grow(1) is var room && room.Contains(box.TopLeft) && room.Contains(box.BottomRight)));
    }

    [Fact]
    public void Wrapped_text_leaves_no_word_alone_on_its_last_line()
    {
        Show(() => Ui.Paragraph("aaa aaa aaa aaa aaa aaa", 48).Wide(540));

        // Eighteen letters on two lines, spaces not being drawn. Filling the first line with five
        // words would give 15 and 3 instead.
        Assert.Equal([9, 9], Paint().Letters.CountBy(letter => letter.Box.Bottom).Select(line => line.Value));
    }

    [Fact]
    public void A_long_label_gives_way_to_the_icon_beside_it()
    {
        var button = Show(() => Ui.VideoButton("A VERY LONG OFFER INDEED", null));

        // The upper limit is the button's right edge less the part's own width, so the whole part
        // must lie between the button's sides.
        Assert.All(button.Tree().OfType<Element>(), part => Assert.InRange(
            part.Bounds.X, button.Bounds.X, button.Bounds.Right - part.Bounds.Width));
    }

    [Fact]
    public void A_field_takes_what_is_typed_letter_for_letter_while_it_has_the_focus()
    {
        var field = Show(() => Ui.TextField("Name", maxLength: 12));
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        _game.Type("unheard");
        _game.Tap("Name");
        // The field keeps the tag as plain characters and the é, but drops the emoji and the tab,
        // leaving "<size=9>éx". Left and Backspace then remove the é, which makes 9 characters, so
        // only 123 of the digits fit within the limit of 12.
        _game.Type("<size=9>é\U0001F600\tx");
        _game.Type(Key.Left);
        _game.Type(Key.Backspace);
        _game.Type("12345");
        Assert.True(_game.App.Input.IsTyping);
        Assert.Equal(["<size=9>123x"], _game.Texts);

        // A tap away from the field takes its focus, and only then is the finished text reported,
        // once.
        _game.Tap(Vector2.One);
        Assert.False(_game.App.Input.IsTyping);
        Assert.Equal(["<size=9>123x"], ended);
    }

    private T Show<T>(Func<T> make) where T : Element
    {
        // Set inside the callback, where make runs, so the element is built as part of the scene
        // and can still be handed back with its own type.
        T made = null!;
        _game.LaunchScene(scene => scene.Add(Ui.Canvas(0, made = make())));
        return made;
    }

    private Recorder Paint()
    {
        var recorder = new Recorder();
        _game.App.UI.Paint(recorder);
        return recorder;
    }

    private sealed class Recorder : IPainter
    {
        public List<(Rect Box, Colour Colour)> Letters { get; } = [];

        public List<Rect> Boxes { get; } = [];

        public void DrawPicture(in Brush brush, Picture picture, Rect box, Colour tint, Fill fill) =>
            Boxes.Add(box.Transform(brush.ToCanvas));

        public void DrawLetter(in Brush brush, Font font, char letter, Vector2 origin, float size, Colour colour, bool isOutline)
        {
            // An outline draws the same letter again, which would count it twice.
            if (isOutline)
                return;

            // The origin lies on the baseline, so the box reaches up from there by the height of a
            // capital.
            var box =
                new Rect(origin.X, origin.Y - size * font.CapHeight, size * font.AdvanceOf(letter)!.Value, size * font.CapHeight);
            Boxes.Add(box.Transform(brush.ToCanvas));
            Letters.Add((Boxes[^1], colour));
        }
    }
}
