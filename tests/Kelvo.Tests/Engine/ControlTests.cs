/*
 * Builds small scenes in a headless game, sends them pointer, wheel and key input, and checks
 * which control reacts. The buttons from Button() count their clicks in one field, which starts at
 * zero for each case because xUnit makes a new instance.
 */
namespace Kelvo.Tests;

public class ControlTests
{
    private static readonly TextStyle Plain = new(30, Colour.White);

    private int clicks;

    [Theory]
    [InlineData(3, "Pressed Held Released Up", 0)]
    [InlineData(0, "Up Up Up Up", 1)]
    public void The_quickest_click_takes_three_frames_and_belongs_to_the_world_or_a_control(float y, string touches, int clicked)
    {
        using var game = Stage.With(() => Canvas.Create("Canvas", 0).Add(Button()));
        var input = game.App.Input;
        // All three come before the first step, yet each state must last a frame of its own. At 3
        // units up the pointer misses the button and the world sees the touch; at 0 the button
        // takes it and Touch stays Up.
        input.MoveTo(new Vector2(0, y));
        input.Press();
        input.Release();

        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Step();
            return input.Touch;
        });

        Assert.Equal(touches, string.Join(' ', seen));
        Assert.Equal(clicked, clicks);
    }

    [Fact]
    public void A_button_is_deaf_when_covered_switched_off_or_left_before_the_release()
    {
        using var game = Stage.With(() => Canvas.Create("Canvas", 0).Add(
            new Node("cover").Ordered(1).With(new Control(Rect.Everything)), Button()));

        game.ClickAt(Vector2.Zero);
        game.Find("cover").Hide();
        // Pressed on the button but released 200 pixels right and up, beyond its half size of 100
        // by 50.
        game.Drag(Vector2.Zero, Vector2.One * 2);
        game.Find("Canvas").Interactable = false;
        game.ClickAt(Vector2.Zero);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_its_list_and_the_wheel_brings_it_back()
    {
        using var game = Stage.With(() =>
        {
            var content = new Node("", Button().At(0, -200));
            var view = new ScrollView(Rect.Centred(400, 400), content);
            view.FitList(1000);
            return Canvas.Create("Canvas", 0).Add(new Node("list", content).With(view));
        });
        var list = game.Find("list").Get<ScrollView>();

        game.Drag(Vector2.Zero, new Vector2(0, 1.5f));
        game.Run(2);
        Assert.Equal(0, clicks);
        // The drag covers 150 pixels, but the offset must grow by at least 200 from its rest at
        // 200, so the list has to run on after the release.
        Assert.InRange(list.Offset, 400, 800);

        game.TurnWheel(Vector2.Zero, 10);
        game.Run(2);
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void A_secret_field_takes_text_up_to_its_length_and_never_shows_it()
    {
        using var game = Stage.With(() =>
        {
            var label = new Label("", Plain);
            return new Node("field").With(label, new InputField(Rect.Centred(300, 60), label) { MaxLength = 5, IsSecret = true });
        });

        game.Type("field", "ab\ncd😀efg");
        game.PressKey(Key.Backspace);

        // The line break leaves no trace, the length stops the rest, and one backspace removes the
        // last character taken without leaving half an emoji.
        Assert.Equal("abcd", game.Find("field").Get<InputField>().Text);
        Assert.StartsWith("••••", game.Texts.Single());
    }

    private Node Button() => new Node("button").With(new Button(Rect.Centred(200, 100), () => clicks++));
}
