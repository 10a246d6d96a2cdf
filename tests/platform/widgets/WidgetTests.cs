/*
 * Runs widgets in a scene with queued input and checks their bounds, clicks, scrolling and typed
 * text. Queued input takes effect at the next Step, so the order of queueing and stepping decides
 * what a widget sees. Buttons from Counting add their name to the shared Events, which Drain
 * returns and empties.
 */
namespace Gunwagon.Tests;

public sealed class WidgetTests : RuntimeFixture
{
    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverHiddenChildren()
    {
        Scene.Add(Ui.Screen(Ui.Row(new Node().Width(100f).As(out var fixedWidth), Ui.Space().As(out var rest))
            .Gap(10f).Pad(20f).Height(100f).Pin(y: Align.Start)));
        // The row spans -360 to 360: padding 20, the child's 100 and the gap of 10 put the left
        // edge at -230.
        Assert.Equal(new Rect(new(-230f, 560f), new(340f, 620f)), rest.Bounds);
        fixedWidth.Hide();
        // The hidden child gives up its gap too, leaving 720 less twice the padding.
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

        // The button is hidden between press and release, so the release must not click even
        // though the press hit it.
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
        // The list's top is at 100, so this point lies 50 below it and, with 100 scrolled, 150
        // into the rows: past row0's 92, in row1. The click at -150 falls below the list's edge at
        // -100.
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
        // Locking stops the message but not the button's own click handler, hence the last b.
        Assert.Equal("b, r hit 7, b", Drain());
    }

    [Fact]
    public void ATextBoxKeepsWholeLettersWithinItsLimit()
    {
        Scene.Add(Ui.Screen(Ui.TextBox(out var box, "", maxLength: 4)));
        Click();
        Input.QueueText("a\t😀😀");
        Step();
        // The tab is dropped. Each emoji takes two chars, so a second one would make five against
        // a limit of four and is left out whole.
        Assert.Equal("a😀", box.Text);

        Input.QueueKey(Key.Backspace, down: true);
        Step();
        Assert.Equal("a", box.Text);
    }

    private static void Click(float x = 0f, float y = 0f)
    {
        Input.QueueDown(new Vector2(x, y));
        Input.QueueUp(new Vector2(x, y));
        Step();
    }

    private Node Counting(string name) => Ui.Stack().OnClick(() => Events.Add(name));
}
