namespace Gunwagon.Tests;

public sealed class WidgetTests : RuntimeFixture
{
    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverHiddenChildren()
    {
        Scene.Add(Ui.Screen(Ui.Row(new Node().Width(100f).As(out var fixedWidth), Ui.Space().As(out var rest))
            .Gap(10f).Pad(20f).Height(100f).Pin(y: Align.Start)));
        Assert.Equal(new Rect(new(-230f, 560f), new(340f, 620f)), rest.Bounds);
        fixedWidth.Hide();
        Assert.Equal(680f, rest.Bounds.Size.X);
    }

    [Fact]
    public void OnlyAShownEnabledUncoveredButtonClicks()
    {
        var button = Counting("b").Size(100f);
        Scene.Add(Ui.Screen(button));
        button.Alpha = 0.3f;
        Click();
        Assert.Equal("b", Drain());

        Input.QueueDown(Vector2.Zero);
        Step();
        button.Hide();
        Input.QueueUp(Vector2.Zero);
        Step();
        button.Show();
        button.Require<Button>().Enabled = false;
        Click();
        button.Require<Button>().Enabled = true;
        Scene.Add(Ui.Modal());
        Click();
        Assert.Equal("", Drain());
        Assert.Null(Input.FieldTap);
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndClippedRowsAreOutOfReach()
    {
        var list = Ui.Scroll(Enumerable.Range(0, 20).Select(i => Counting($"row{i}").Height(92f))).Size(300f, 200f);
        Scene.Add(Ui.Screen(list));
        Input.QueueDown(new Vector2(0f, -50f));
        Input.QueueMove(new Vector2(0f, 50f));
        Input.QueueUp(new Vector2(0f, 50f));
        Step();
        list.Reshow();
        Click(0f, -150f);
        Click(0f, 50f);
        Assert.Equal("row1", Drain());
        Assert.Equal(100f, list.Require<ScrollList>().Offset);
    }

    [Fact]
    public void ANumberButtonSendsItsNumberOnItsTriggerUntilLocked()
    {
        var receiver = Scene.Add(Probed("r"));
        receiver.Require<Probe>().Steps = false;
        var sender = new BTN_MSG_INT { target = receiver, functionName = "Hit" };
        Scene.Add(Ui.Screen(Counting("b").With(sender)));
        Step();
        Drain();
        sender.Node.Send("SetNum", 7);
        Click();
        sender.LockThis();
        Click();
        Assert.Equal("b, r hit 7, b", Drain());
    }

    [Fact]
    public void AHoverButtonTellsAWholeTreeOnceWhenShownAgainUnderThePointer()
    {
        var receiver = Scene.Add(Probed("r").Add(Probed("a"), Probed("b"), Probed("c").Hidden()));
        Array.ForEach(receiver.All<Probe>(), probe => probe.Steps = false);
        var sender = new BtnMsg
        {
            target = receiver,
            functionName = "Hit",
            num = 3,
            includeChildren = true,
            trigger = NumberButton.Trigger.OnMouseOver,
        };
        var button = Counting("tap").Size(100f).With(sender);
        Scene.Add(Ui.Screen(button));
        Input.QueueMove(Vector2.Zero);
        Step();
        Drain();

        button.Hide();
        Step();
        button.Show();
        Step(2);
        Click();
        Assert.Equal("r hit 3, a hit 3, b hit 3, tap", Drain());
    }

    private static void Click(float x = 0f, float y = 0f)
    {
        Input.QueueDown(new Vector2(x, y));
        Input.QueueUp(new Vector2(x, y));
        Step();
    }

    private Node Counting(string name) => Ui.Stack().OnClick(() => Events.Add(name));
}
