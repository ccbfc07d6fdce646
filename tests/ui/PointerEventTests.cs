/*
 * Checks which control a pointer or key event reaches and in what order things happen within a
 * frame. Buttons from AddButton write their names to _clicks, so the list shows both who was
 * clicked and how often. Pointer input is queued: a tap takes two frames, one for the press and
 * one for the release, and a test can act between them by stepping once.
 */
namespace Stillshot.Tests.UI;

public sealed class PointerEventTests : ControlTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void OnlyTheFrontmostBlockerIsHitAndLabelsNeverAre()
    {
        AddButton(Root, "back");
        var front = AddButton(Root, "front");
        Root.Text("over both", 200);
        Tap(Screen.Center);

        front.Group().Interactable = false;
        // A group that is not interactable still blocks, so this tap reaches neither button; the
        // back one gets the next tap because BlocksPointer is off by then.
        Tap(Screen.Center);

        front.Group().BlocksPointer = false;
        Tap(Screen.Center);

        Assert.Equal(["front", "back"], _clicks);
        // The buttons end 100 from the centre, so this point could be over nothing but the label.
        Assert.False(Controls.IsOver(Screen.Center + new Vector2(200, 0)));
    }

    [Fact]
    public void APressIsNoClickIfItEndsElsewhereOrTheButtonIsSwitchedOffMeanwhile()
    {
        var button = AddButton(Root, "button");
        Drag(Screen.Center, new(400, 0));

        Pointer.Tap(Screen.Center);
        Step();
        button.Interactable = false;
        Step();

        button.Interactable = true;
        button.SetScale(0);
        Tap(Screen.Center);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void ThirtyTapsWithinAFrameAreThirtyClicks()
    {
        AddButton(Root, "button");
        for (var i = 0; i < 30; i++)
            Pointer.Tap(Screen.Center);
        Step(60);
        Assert.Equal(30, _clicks.Count);
    }

    [Fact]
    public void PointerEventsComeBeforeThePerFrameCallsThatPollTouches()
    {
        var area = Root.Area("Area").Stretched().Blocking();
        area.Owner.Add(new PointerTrigger()).Down += _ => area.SetActive(false);
        var poll = Spawn().Add(new TouchPoll());
        Tap(Screen.Center);
        // The trigger hides the area on the press, so a poll made after the event finds nothing
        // there. Null would mean that the poll saw no touch, and counts as a failure.
        Assert.False(poll.WasOverControl ?? true);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutsideIt()
    {
        var list = Root.List(Flow.Right, 600, 300, spacing: 0, padding: 0);
        var items = Enumerable.Range(0, 8).Select(i => AddButton(list.Content!, $"item{i}")).ToArray();
        Step(2);
        Assert.Null(Controls.Raycast(items[4].ScreenRect.Center));

        // The eight items are 1600 wide in a view of 600, which leaves 1000 to scroll, so 500 is
        // half. The centre is then on the border of item3 and item4, hence the tap 10 to the
        // right.
        Drag(Screen.Center + new Vector2(250, 0), new(-500, 0));
        Run(1);
        Assert.Equal(0.5f, list.Progress, 0.01f);
        Tap(Screen.Center + new Vector2(10, 0));
        Assert.Equal(["item4"], _clicks);

        Pointer.TurnWheel(-20);
        Run(2);
        Assert.Equal(list.ScreenRect.Max.X, items[^1].ScreenRect.Max.X, 1f);
    }

    [Fact]
    public void AFieldTakesTextOnlyBetweenAClickOnItAndAPressElsewhere()
    {
        var field = Root.Field("Field", "hint", 600, 120, maxLength: 5);
        Type("lost");
        Tap(Screen.Center);
        // The first backspace finds an empty field, the line break is dropped and c is deleted
        // again, leaving abd; of efgh two letters fit the limit of 5.
        Type("\bab\nc\bd");
        Keyboard.Type("efgh");
        Tap(Vector2.One);
        Type("\b");

        Assert.Equal("abdef", field.Text);
        Assert.False(TextField.HasFocus);

        void Type(string text)
        {
            Keyboard.Type(text);
            Step();
        }
    }

    [Fact]
    public void ASliderFollowsADragInWholeStepsAndStopsAtItsEnd()
    {
        var slider = Root.Slider("Slider", Hue.Blue, 400, 60).With(it => (it.Max, it.WholeNumbers) = (4, true));
        var values = new List<float>();
        slider.Changed += values.Add;
        Drag(Screen.Center, new(500, 0));
        // The press in the middle gives 2 of 4, and the drag past the end stops at 4. A value is
        // reported once, however many frames it lasts.
        Assert.Equal([2, 3, 4], values);
    }

    [Fact]
    public void PressAnimationsReturnToRestAfterQuickTapsAndAToggleStartsAtItsEnd()
    {
        var flat = Root.FlatButton("Flat", 200, 200);
        var toggle = Root.Child("Toggle", new Toggle()).At(0, 500);
        var thumb = toggle.Switch().Part<Image>("Icon");
        Step();
        Assert.Equal(-50, thumb.AnchoredX);

        Tap(Screen.Center);
        Tap(Screen.Center);
        Tap(toggle.ScreenRect.Center);
        // Directly after the tap the thumb has hardly left -50, so it moves from where it rested
        // instead of jumping.
        Assert.InRange(thumb.AnchoredX, -50, -30);
        Run(1.5f);
        Assert.Equal(50, thumb.AnchoredX, 0.1f);
        Assert.Equal(Vector3.One, flat.Face.Owner.LocalScale);
    }

    private Button AddButton(Control parent, string name) =>
        parent.Child(name, new Button()).Sized(200, 200).With(button => button.Clicked += () => _clicks.Add(name));

    private sealed class TouchPoll : Component
    {
        public bool? WasOverControl { get; private set; }

        protected override void OnFrame()
        {
            if (Pointer.Touches is [{ Phase: TouchPhase.Began } touch])
                WasOverControl = Controls.IsOver(touch.Position);
        }
    }
}
