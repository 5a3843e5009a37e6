namespace Countersteer.Engine.Tests.Ui;

public sealed class WidgetTests : WorldTest
{
    private static readonly Font Face = new(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Regular.ttf"));

    private readonly SceneObject canvas;
    private readonly List<string> events = [];

    public WidgetTests()
    {
        World.Display.Size = Canvas.ReferenceSize;
        canvas = Canvas.Create("canvas").SceneObject.Spawn();
    }

    [Fact]
    public void ClicksAndKeysShorterThanASlowFrameAllArrive()
    {
        var (left, right) = (Watched("left", -200), Watched("right", 200, Key.Space));
        Click(left);
        Click(right);
        Click(left);
        Tap(Key.Space);
        Frames(8, seconds: 0.2f);

        Assert.Equal(["left click", "right click", "left click", "right click"], events.Where(e => e.EndsWith("click", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("transparent")]
    [InlineData("typing")]
    [InlineData("focus lost")]
    public void AHeldKeyLetsGoWithoutAClickWhenItsControlIsOutOfReach(string reason)
    {
        var pedal = Watched("pedal", -500, Key.W, Key.Up);
        World.Input.Press(Key.W);
        World.Input.Press(Key.Up);
        Frames();
        World.Input.Release(Key.Up);
        Frames();
        Assert.Equal(["pedal down"], events);

        switch (reason)
        {
            case "hidden": pedal.SceneObject.SetActive(false); break;
            case "covered": canvas.AddChild("veil").Add(new Image { BlocksPointer = true }); break;
            case "disabled": pedal.Interactable = false; break;
            case "transparent": canvas.Add(new WidgetGroup { Opacity = 0 }); break;
            case "typing": Field().BeginEditing(); break;
            default: World.Input.LoseFocus(); break;
        }

        Frames(2);
        Assert.Equal(["pedal down", "pedal up"], events.Take(2));
        Assert.False(pedal.IsPressed);
        Assert.True(reason == "focus lost" || events.Count == 2);
    }

    [Fact]
    public void AKeyAlreadyHeldPressesAControlThatAppearsButDoesNotClickIt()
    {
        World.Input.Press(Key.Escape);
        Frames();
        Watched("back", 0, Key.Escape);
        Frames();
        World.Input.Release(Key.Escape);
        Frames();
        Assert.Equal(["back down", "back up"], events);
    }

    [Fact]
    public void AnInverseMaskLetsClicksThroughOnlyItsHole()
    {
        var (lit, dimmed) = (Watched("lit", -200), Watched("dimmed", 200));
        canvas.AddChild("mask").Add(new Image { BlocksPointer = true, Cutout = lit.Rect });
        Click(dimmed);
        Click(lit);
        Frames(4);
        Assert.Equal(["lit down", "lit up", "lit click"], events);
    }

    [Fact]
    public void DraggingAListScrollsItAndClicksNothing()
    {
        var content = Widget("content", 0, new Vector2(2000, 100)).Pin(Vector2.UnitY);
        var view = Widget("view", 0, new Vector2(400, 100)).SceneObject.With(content.SceneObject).Add(new ScrollView { Content = content });
        var item = Watched("item", -800);
        item.SceneObject.SetParent(content.SceneObject);
        World.Input.MoveMouse(item.Centre.Position);
        World.Input.Press(Key.MouseLeft);
        World.Input.MoveMouse(item.Centre.Position - new Vector2(160, 0));
        Frames(2);
        Assert.Equal(0.1f, view.Position, 0.001);

        World.Input.Release(Key.MouseLeft);
        World.Input.TurnWheel(-100);
        Frames(50);
        Assert.Equal(["item down", "item up"], events);
        Assert.Equal(1, view.Position);
    }

    [Fact]
    public void AFieldValidatesTypingAndPastingAndKeepsItsLastKeyToItself()
    {
        var field = Field();
        Watched("back", -500, Key.Escape);
        (field.CharacterLimit, field.Validate, Host.ClipboardText) = (6, (_, _, added) => char.IsLetter(added) ? added : '\0', "я\nbcdefg");
        field.EditEnded += events.Add;
        Click(field);
        World.Input.Type("a1x");
        Tap(Key.Backspace);
        World.Input.Type("z");
        Tap(Key.Left);
        World.Input.Press(Key.LeftControl);
        Tap(Key.V);
        Tap(Key.Escape);
        Frames(12);

        Assert.Equal("aяbcdz", events[0]);
        Assert.DoesNotContain("back click", events);
    }

    [Theory]
    [InlineData("<color=#FF0000>a<b>b</color></b><size=50%>c</size><alpha=#80>d", "abcd")]
    [InlineData("a <color=oops>b</color> < c > <size=-3> <> <b", "a <color=oops>b</color> < c > <size=-3> <> <b")]
    public void TagsAreReadAndMalformedOnesShowAsText(string markup, string shown)
    {
        Assert.Equal(shown, new Label(Face) { Text = markup }.PlainText);
        Assert.Equal(markup, new Label(Face) { Text = markup, IsLiteral = true }.PlainText);
        Assert.Equal(markup, new Label(Face) { Text = $"<b>{RichText.Escape(markup)}</b>" }.PlainText);
    }

    [Fact]
    public void AScreenIsLaidOutOnlyWhenItChangesAndDrawsInOneCall()
    {
        var column = canvas.AddChild("column").Add(new LineLayout { IsVertical = true, Across = Align.Stretch, Padding = 100 });
        var labels = Enumerable.Range(0, 6).Select(_ => Paragraph(column.SceneObject)).ToList();
        Frames();
        var (layouts, lines) = (World.Widgets.LayoutCount, labels[0].LineCount);
        Frames(10);
        Assert.Equal(layouts, World.Widgets.LayoutCount);

        World.Display.Size = new Vector2(3440, 1080);
        Frames();
        Assert.True(labels[0].LineCount < lines);
        Assert.Equal(labels[0].Rect.ScreenArea.Y, labels[1].Rect.ScreenArea.Max.Y, 0.01);

        var list = new DrawList();
        World.Widgets.Paint(list, World.Display.Size);
        Assert.Equal(1, list.Batches.Length);
    }

    [Theory]
    [InlineData("СЕРЕБРЯНЫЙ ЯЩИК", false, false)]
    [InlineData("СЕРЕБРЯНЫЙ ЯЩИК", true, true)]
    [InlineData("ЯЩИК ЯЩИК ЯЩИК ЯЩИК", true, false)]
    public void AWrappedLabelKeepingWordsShrinksAWordWiderThanItsLineInsteadOfCuttingIt(string text, bool keepsWords, bool shrinks)
    {
        const float width = 120;
        var label = Widget("caption", 0, new Vector2(width, 400)).SceneObject.Add(new Label(Face) { Wraps = true, KeepsWords = keepsWords, Text = text });
        Frames();

        Assert.Equal(shrinks, label.FittedScale < 1);
        var widest = text.Split(' ').Max(word => label.WidthOf(word));
        Assert.Equal(keepsWords, widest * label.FittedScale <= width + 0.5f);
    }

    [Fact]
    public void ALabelFittingItsTextGrowsOnlyToItsMostWidthAndSetsLongerTextSmaller()
    {
        var row = canvas.AddChild("row").Add(new LineLayout());
        row.Rect.FitsWidth = row.Rect.FitsHeight = true;
        Label Tag(string text)
        {
            var rect = UiRect.Create(text);
            rect.FitsWidth = rect.FitsHeight = true;
            var label = new Label(Face) { Text = text, MostWidth = 90 };
            row.SceneObject.AddChild(rect.SceneObject.With(label));
            return label;
        }

        var (price, free) = (Tag("12"), Tag("БЕСПЛАТНО"));
        Frames();

        Assert.Equal((price.WidthOf("12"), 1f), (price.Rect.Size.X, price.FittedScale));
        Assert.Equal(90, free.Rect.Size.X, 0.01);
        Assert.InRange(free.WidthOf("БЕСПЛАТНО") * free.FittedScale, 80, 90.5f);
    }

    [Fact]
    public void ATimelineFinishesItsTweensAndCallsItsEventsHoweverLongTheFrame()
    {
        var value = -1f;
        var player = canvas.Add(new TimelinePlayer
        {
            ["Open"] = new Timeline().Tween(0.1f, 0.2f, Ease.OutBack, t => value = t).At(0.5f, () => events.Add("late")).At(0, () => events.Add("early")),
        });
        player.Trigger("Open");
        Assert.Equal(0, value);

        Frames(3, seconds: 2);
        Assert.Equal((1, false), (value, player.IsPlaying));
        Assert.Equal(["early", "late"], events);
    }

    private static Label Paragraph(SceneObject parent)
    {
        var rect = UiRect.Create("paragraph");
        rect.FitsWidth = rect.FitsHeight = true;
        var label = new Label(Face) { Wraps = true, Text = string.Concat(Enumerable.Repeat("Drift и дым ", 30)) };
        parent.AddChild(rect.SceneObject.With(new Image { CornerRadius = 8 }, label));
        return label;
    }

    private UiRect Widget(string name, float x, Vector2 size)
    {
        var rect = canvas.AddChild(UiRect.Create(name).SceneObject).Rect;
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(x, 0), size);
        return rect;
    }

    private Button Watched(string name, float x, params Key[] keys)
    {
        var button = Widget(name, x, new Vector2(100)).SceneObject.Add(new Button { Keys = keys });
        button.PointerDown += _ => events.Add($"{name} down");
        button.PointerUp += _ => events.Add($"{name} up");
        button.Clicked += () => events.Add($"{name} click");
        return button;
    }

    private InputField Field()
    {
        var field = Widget("field", 0, new Vector2(400, 60)).SceneObject;
        var label = field.AddChild("text").Add(new Label(Face));
        return field.Add(new InputField { Label = label, Caret = label.SceneObject.AddChild("caret").Rect });
    }

    private void Click(Control control)
    {
        World.Input.MoveMouse(control.Centre.Position);
        Tap(Key.MouseLeft);
    }

    private void Tap(Key key)
    {
        World.Input.Press(key);
        World.Input.Release(key);
    }
}
