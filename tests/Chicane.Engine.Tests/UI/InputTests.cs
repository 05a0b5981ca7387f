/*
 * Checks which control receives a pointer or key press and what it reports. The tests build
 * canvases with Screen, fill them with buttons from the Button helper, and work them with Click,
 * Drag and Tap. Each button writes its down, up and click into _heard, so one list shows both who
 * was reached and in what order. Input is queued on World.Input and takes effect when frames run,
 * which is why a test that uses it directly calls Frames afterwards.
 */
namespace Chicane.Engine.Tests.UI;

public sealed class InputTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ClickGoesToTheLastSiblingOfTheHighestCanvas()
    {
        // The label is the last sibling and lies on top, yet it is not hit, so the click reaches
        // "second" behind it.
        var high = Screen(5, Button("first"), Button("second"), new Node("Text").With(new Label { Text = "no obstacle" }));
        Screen(0, Button("low"));

        Assert.Equal(["second", "first", "low"], Ui.HitTestAll(Middle).Select(node => node.Name));
        Click(Middle);
        high.Get<Canvas>().Enabled = false;
        Click(Middle);

        Assert.Equal(["second down", "second up", "second click", "low down", "low up", "low click"], _heard);
    }

    [Fact]
    public void APressReachesWhatWasDrawnBeforePostedActionsChangeIt()
    {
        var screen = Screen(0, Button("drawn"));
        World.Input.MovePointer(Middle);
        World.Input.PressPointer();
        // The posted action hides the button in the frame that handles the press. The press still
        // goes to what the player saw, and the button is then released without a click.
        App.Post(() => screen.Active = false);
        Frames();

        Assert.Equal(["drawn down", "drawn up"], _heard);
    }

    [Fact]
    public void KeyIsRefusedUnderACoveringPanel()
    {
        Screen(0, Button("pause").OnKey(Key.Escape));
        var panel = Screen(1, Box());

        Tap(Key.Escape);
        Assert.Empty(_heard);
        Assert.Empty(Ui.ReachableControls());

        // The panel still shows, but as its group no longer blocks clicks, the button below counts
        // as reachable again and its key works.
        panel.Add(new UiGroup { BlocksClicks = false });
        Tap(Key.Escape);
        Assert.Equal(["pause down", "pause up", "pause click"], _heard);
    }

    [Fact]
    public void AControlInAGroupThatLetsClicksThroughTakesNeitherKeyNorClick()
    {
        Screen(0, Button("pause").OnKey(Key.Escape));
        // The group lets input through for everything within it, so even a button on the higher
        // canvas with the same key is passed over in favour of the one below.
        Screen(1, Button("ghost").OnKey(Key.Escape)).Add(new UiGroup { BlocksClicks = false });

        Assert.Equal(["pause"], Ui.HitTestAll(Middle).Select(node => node.Name));
        Assert.Equal(["pause"], Ui.ReachableControls().Select(found => found.Control.Node.Name));
        Tap(Key.Escape);
        Click(Middle);

        Assert.Equal(["pause down", "pause up", "pause click", "pause down", "pause up", "pause click"], _heard);
    }

    [Fact]
    public void OneKeyPressWorksOneControlEvenWhenItUncoversAnother()
    {
        var dialog = Screen(1, Button("close").At(Anchor.Top).OnKey(Key.Escape));
        // Closing the dialog uncovers "back", which listens to the same key. The one press is used
        // up by then and must not work a second control.
        dialog.GetInChildren<Button>().Clicked.Add(() => dialog.Active = false);
        Screen(0, Button("back").OnKey(Key.Escape));

        Tap(Key.Escape);

        Assert.Equal(["close down", "close up", "close click"], _heard);
    }

    [Fact]
    public void KeyHeldThroughACurtainPressesOnlyAPedal()
    {
        Screen(0, Button("nos").OnKey(Key.Up).Out(out var pedal), Button("power").At(Anchor.Top).OnKey(Key.Space));
        pedal.Get<Button>().TakesHeldKeys = true;
        var curtain = Screen(1, Box());
        // Both keys go down while the curtain covers the controls. Once it is gone, the pedal
        // takes the key that is still held, while the ordinary button would need a fresh press.
        World.Input.PressKey(Key.Up);
        World.Input.PressKey(Key.Space);
        Frames();
        Assert.Empty(_heard);

        curtain.Active = false;
        Frames(2);

        Assert.Equal(["nos down"], _heard);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("covered")]
    [InlineData("locked")]
    [InlineData("unfocused")]
    public void HeldControlIsReleasedOnceAndNotClicked(string fate)
    {
        // Two keys hold the same button, so it must go down once for both. Whatever befalls it
        // ends the hold with one release, and letting go of the keys later adds nothing.
        var screen = Screen(0, Button("brake").OnKey(Key.Down, Key.S));
        World.Input.PressKey(Key.Down);
        World.Input.PressKey(Key.S);
        Frames();

        Action befall = fate switch
        {
            "deactivated" => () => screen.Active = false,
            "destroyed" => () => screen.Destroy(),
            "covered" => () => Screen(1, Box()),
            "locked" => () => screen.Add(new UiGroup { Interactable = false }),
            _ => () => World.App.WindowFocused = false,
        };
        befall();
        Frames();
        World.Input.ReleaseKey(Key.Down);
        World.Input.ReleaseKey(Key.S);
        Frames();

        Assert.Equal(["brake down", "brake up"], _heard);
    }

    [Fact]
    public void OnlyACoverTakesInputWhileItShows()
    {
        // The cover takes input ahead of a canvas of order 100, and the key of the button beside
        // it is ignored as well.
        Screen(100, Button("game"), Button("beside").At(Anchor.Top).OnKey(Key.Space));
        App.Cover(() => new Node("Cover").With(new Canvas()).With(Button("skip")), () => { });
        Frames();

        Tap(Key.Space);
        Click(Middle);

        Assert.Equal(["skip down", "skip up", "skip click"], _heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItsMaskHidesRows()
    {
        var rows = new Node("Rows").With(new Column()).At(Anchor.Top).FillWidth().HugHeight()
            .With(Enumerable.Range(0, 10).Select(i => Button($"row{i}")));
        var view = new ScrollView { Content = rows };
        Screen(0, new Node("List").With(view).Sized(300, 300).With(rows));
        // Rows are 100 high in a view of 300, so three can be reached and the rest are masked.
        Assert.Equal(["row2", "row1", "row0"], Ui.ReachableControls().Select(each => each.Control.Node.Name));

        // The press lands on row1, and once the pointer drags the list the row is released without
        // a click. The content can move by 1000 - 300 = 700, so the long drag stops at the end,
        // where rows 7 to 9 show and row8 is in the middle.
        Drag(Middle, Middle + new Vector2(0, 2000));

        Assert.Equal(["row1 down", "row1 up"], _heard);
        Assert.Equal(1, view.Progress);
        Assert.Equal("row8", Ui.HitTest(Middle)?.Name);
    }

    [Fact]
    public void SliderFollowsThePointerInWholeStepsAndReportsChangesFromCode()
    {
        List<float> values = [];
        var slider = new Slider { Max = 3, WholeNumbers = true, Changed = [values.Add] };
        Screen(0, new Node("Slider").With(slider).Sized(300, 50));

        // The press is 110 of 300 units along, about 1.1 of 3, and rounds to 1; the pointer then
        // leaves the slider and the value stays at 3. From code, -5 is held to 0 and reported, and
        // setting 0 again is no change.
        Drag(Middle - new Vector2(40, 0), Middle + new Vector2(900, 300));
        slider.Value = -5;
        slider.Value = 0;

        Assert.Equal([1, 3, 0], values);
    }

    [Fact]
    public void DropdownListOpensOverOtherCanvasesAndInsideTheWindow()
    {
        var caption = new Label();
        var dropdown = new Dropdown { Options = ["one", "two", "three"], Caption = caption, Item = Button };
        Screen(0, new Node("Choice").With(dropdown, caption).At(Anchor.Bottom).Sized(300, 80).OnKey(Key.Space));
        // This box covers the middle of the window on a higher canvas but leaves the dropdown
        // free, so the opened list has to lie above it for "three" to be clickable.
        Screen(1, Box().Fill(0, 0, 0, 100));

        Tap(Key.Space);
        Click(Ui.ReachableControls().Single(each => each.IsCalled("three")).Position);

        Assert.Equal((2, "three", false), (dropdown.Value, caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void TypingKeepsKeysFromOtherControls()
    {
        var label = new Label();
        var box = new InputBox { Label = label, Text = "ab" };
        Screen(0, new Node("Box").With(box, label).Sized(300, 80), Button("left").At(Anchor.Left).OnKey(Key.Left));

        Click(Middle);
        // The caret moves between a and b, so typing x gives "axb" and Delete takes the b. The
        // button bound to the left arrow must hear none of this.
        Tap(Key.Left);
        World.Input.Type('x');
        Tap(Key.Delete);
        Tap(Key.Enter);

        Assert.Equal("ax", label.Text);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// Builds a named button that logs its events. It also serves as the dropdown's factory for its
    /// items, called with the option's text.
    /// </summary>
    private Node Button(string name) => new Node(name).Sized(200, 100).With(new Button
    {
        Pressed = [() => _heard.Add($"{name} down")],
        Released = [() => _heard.Add($"{name} up")],
        Clicked = [() => _heard.Add($"{name} click")],
    });
}
