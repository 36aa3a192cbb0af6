/*
 * Checks the switch widgets (text, image and colour), their floating spin buttons and the press
 * tint without starting the app. SwitchFixture loads a JSON template into a bare scene, looks up
 * the components by path and gathers what the switches publish, while the played sounds come from
 * its TestGame. Tests either call a switch directly or tap node centres, in which case the
 * pointer's click, select and deselect events travel through the wiring in the template.
 */
using System.Numerics;
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// A small screen built from a template in memory: two letter dials with floating spin buttons, a picture window,
/// a colour window and a plain background to tap "elsewhere".
/// </summary>
internal sealed class SwitchFixture
{
    /// <summary>
    /// REVERSED and FLOATING stand without quotes, so that replacing them with true or false gives
    /// valid JSON. The dial and both its spin buttons send onDeselect to the same
    /// FloatingSpinButton, which lets it react whichever of the three loses the selection. Wind
    /// lies over the yarn button but takes no raycasts, so a tap at the centre still reaches the
    /// button.
    /// </summary>
    private const string Template = """
    {
      "name": "Screen",
      "children": [
        { "name": "Background", "components": [ { "type": "Image", "color": "#00000000" } ] },
        { "name": "Dial", "rect": { "anchor": "center", "size": [100, 140], "position": [-200, 0] },
          "components": [
            { "type": "Image", "color": "#00000000" },
            { "type": "Button", "onClick": { "target": "Dial", "component": "SwitchButtonText", "method": "OnClicked" },
              "onSelect": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnSelect" },
              "onDeselect": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnDeselect" } },
            { "type": "SwitchButtonText", "buttonText": "Dial/Label", "texts": ["-", "A", "B"], "isReversal": REVERSED }
          ],
          "children": [
            { "name": "Label", "components": [ { "type": "Text", "content": "-" } ] },
            { "name": "Spin", "components": [ { "type": "FloatingSpinButton", "mainButton": "Dial",
                "upButton": "Dial/Spin/Up", "downButton": "Dial/Spin/Down", "isFloating": FLOATING } ],
              "children": [
                { "name": "Up", "rect": { "anchor": "top", "pivot": [0.5, 0], "size": [100, 56] },
                  "components": [ { "type": "Image" },
                    { "type": "Button",
                      "onClick": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnUpClicked" },
                      "onDeselect": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnDeselect" } } ] },
                { "name": "Down", "rect": { "anchor": "bottom", "pivot": [0.5, 1], "size": [100, 56] },
                  "components": [ { "type": "Image" },
                    { "type": "Button",
                      "onClick": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnDownClicked" },
                      "onDeselect": { "target": "Dial/Spin", "component": "FloatingSpinButton", "method": "OnDeselect" } } ] }
              ] }
          ] },
        { "name": "Picture", "rect": { "anchor": "center", "size": [100, 100], "position": [0, 0] },
          "components": [
            { "type": "Image", "sprite": "Sun" },
            { "type": "Button", "onClick": { "target": "Picture", "component": "SwitchButtonImage", "method": "OnClicked" } },
            { "type": "SwitchButtonImage", "buttonImage": "Picture", "images": ["Sun", "Moon", "Star"] }
          ] },
        { "name": "Yarn", "rect": { "anchor": "center", "size": [100, 100], "position": [200, 0] },
          "components": [
            { "type": "Image", "color": "#C02626FF" },
            { "type": "Button", "onClick": { "target": "Yarn", "component": "SwitchButtonColor", "method": "OnClicked" } },
            { "type": "SwitchButtonColor", "buttonImage": "Yarn", "colors": ["#C02626FF", "#3373E6FF"],
              "patternImage": "Yarn/Wind", "patterns": ["Cross", "Bands"] }
          ],
          "children": [ { "name": "Wind", "components": [ { "type": "Image", "sprite": "Cross", "raycastTarget": false } ] } ] }
      ]
    }
    """;

    /// <summary>
    /// Fills in the two flags, loads the template from memory and instantiates it under the scene
    /// root. All lookups use the node paths of the template, so renaming a node there breaks them
    /// here. The subscriptions come last and write to one list, in the order in which the switches
    /// publish.
    /// </summary>
    public SwitchFixture(bool reversed = false, bool floating = true)
    {
        Game = new TestGame();
        var json = Template.Replace("REVERSED", reversed ? "true" : "false").Replace("FLOATING", floating ? "true" : "false");
        var loader = new TemplateLoader(new MemoryFileSource().Add("Screen.json", json), HeadlessAppRegistry);
        Root = loader.Load("Screen").Instantiate(Scene.Root);
        Dial = Root.Find("Dial")!.GetComponent<SwitchButtonText>()!;
        Spin = Root.Find("Dial/Spin")!.GetComponent<FloatingSpinButton>()!;
        Picture = Root.Find("Picture")!.GetComponent<SwitchButtonImage>()!;
        Yarn = Root.Find("Yarn")!.GetComponent<SwitchButtonColor>()!;
        Dial.Clicked.Subscribe(b => Published.Add(b));
        Picture.Clicked.Subscribe(b => Published.Add(b));
        Yarn.Clicked.Subscribe(b => Published.Add(b));
    }

    /// <summary>
    /// The template names its components by type, so the registry needs the types of the game
    /// assembly besides the default ones. It is built once and shared by the fixtures.
    /// </summary>
    private static readonly ComponentRegistry HeadlessAppRegistry =
        ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);

    public TestGame Game { get; }
    public SceneRoot Scene { get; } = new();
    public Node Root { get; }
    public SwitchButtonText Dial { get; }
    public FloatingSpinButton Spin { get; }
    public SwitchButtonImage Picture { get; }
    public SwitchButtonColor Yarn { get; }
    /// <summary>
    /// One list for all three switches, so a count also catches a publication from a switch that
    /// was not meant to react.
    /// </summary>
    public List<ISwitchButton> Published { get; } = new();
    public List<string> Sounds => Game.Sound.Played;

    /// <summary>
    /// Reads the Up button's own active flag and stands for the pair; Down is checked by itself in
    /// only one test.
    /// </summary>
    public bool UpShown => Root.Find("Dial/Spin/Up")!.ActiveSelf;

    /// <summary>Taps the centre of a node of the screen.</summary>
    public void Tap(string path)
    {
        var r = Root.Find(path)!.RectTransform.WorldRect;
        Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    /// <summary>
    /// The point lies well below the widgets: the dial reaches 70 from the middle and its spin
    /// button another 56, so 126 in all, and 400 meets only the background.
    /// </summary>
    public void TapElsewhere() => Scene.Pointer.Tap(new Vector2(0, -400));
}

/// <summary>
/// Each test builds its own fixture, so no index, sound or selection carries over. The press tint
/// test makes a scene by hand, as the template has no PressTint.
/// </summary>
public class SwitchButtonTests
{
    /// <summary>
    /// The dial has three values, so steps count modulo 3: a click at 2 leads to 0, and a step back
    /// from 0 leads to 2.
    /// </summary>
    public static TheoryData<int, string, int> Steps => new()
    {
        // start index, step, index after it
        { 0, "click", 1 },
        { 2, "click", 0 }, // wraps to the first value
        { 1, "next", 2 },
        { 2, "next", 0 },
        { 1, "prev", 0 },
        { 0, "prev", 2 },  // wraps to the last value
    };

    /// <summary>
    /// The three sounds get different names, built from the step names, so that a step playing
    /// another step's sound fails. Comparing whole lists also proves that there is exactly one
    /// sound and one publication.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryStep_ShowsTheNewValue_PlaysItsSound_AndPublishesOnce(int start, string step, int expected)
    {
        var f = new SwitchFixture();
        var dial = f.Dial;
        // Setting the index publishes nothing, so Published is still empty when the step under
        // test runs.
        dial.Index = start;
        dial.ClickSoundName = "click-sound";
        dial.NextSoundName = "next-sound";
        dial.PrevSoundName = "prev-sound";
        f.Sounds.Clear();

        switch (step)
        {
            case "click": dial.OnClicked(); break;
            case "next": dial.Next(); break;
            default: dial.Prev(); break;
        }

        Assert.Equal(expected, dial.Index);
        Assert.Equal(new[] { "-", "A", "B" }[expected], dial.Text);
        Assert.Equal(new[] { step + "-sound" }, f.Sounds);
        Assert.Equal(new ISwitchButton[] { dial }, f.Published);
    }

    [Fact]
    public void Sounds_AreTheSwitchSound_Unless_Changed()
    {
        var f = new SwitchFixture();
        Assert.All(new[] { f.Dial.ClickSoundName, f.Dial.NextSoundName, f.Dial.PrevSoundName }, s => Assert.Equal(Audio.Switch, s));
        f.Tap("Dial");
        Assert.Equal(new[] { Audio.Switch }, f.Sounds);
    }

    /// <summary>
    /// The "?" is a marker written past the switch. Writing index 0 while it is already 0 must
    /// leave it standing, which shows that the label is not redrawn; only a real change, to 2 and
    /// back to 0, replaces it.
    /// </summary>
    [Fact]
    public void WritingTheCurrentIndex_ChangesNothing_AndWritingAnotherPublishesNothing()
    {
        var f = new SwitchFixture();
        f.Root.Find("Dial/Label")!.GetComponent<Text>()!.Content = "?";
        f.Dial.Index = 0;
        Assert.Equal("?", f.Dial.Text); // the widget keeps what it shows
        f.Dial.Index = 2;
        Assert.Equal("B", f.Dial.Text);
        f.Dial.Index = 0;
        Assert.Equal("-", f.Dial.Text);
        Assert.Empty(f.Published);
        Assert.Empty(f.Sounds);
    }

    /// <summary>
    /// Both ways in are tried, the tap through the button and direct calls to Next and Prev,
    /// because the flag has to stop the switch itself and not just its button.
    /// </summary>
    [Fact]
    public void ADisabledButton_IgnoresPressesAndSteps()
    {
        var f = new SwitchFixture();
        f.Dial.IsEnabled = false;
        f.Tap("Dial");
        f.Dial.Next();
        f.Dial.Prev();
        Assert.Equal(0, f.Dial.Index);
        Assert.Empty(f.Sounds);
        Assert.Empty(f.Published);
    }

    /// <summary>
    /// Two taps lead from Sun over Moon to Star, and the third wraps to Sun. The yarn's single tap
    /// must change colour and pattern together, as both follow the same index.
    /// </summary>
    [Fact]
    public void ImageAndColourSwitches_ShowTheirValues()
    {
        var f = new SwitchFixture();
        var picture = f.Root.Find("Picture")!.GetComponent<Image>()!;
        f.Tap("Picture");
        f.Tap("Picture");
        Assert.Equal(2, f.Picture.Index);
        Assert.Equal("Star", picture.Sprite);
        f.Tap("Picture");
        Assert.Equal("Sun", picture.Sprite);

        f.Tap("Yarn");
        Assert.Equal(1, f.Yarn.Index);
        Assert.Equal(Color32.Parse("#3373E6FF"), f.Root.Find("Yarn")!.GetComponent<Image>()!.Color);
        Assert.Equal("Bands", f.Root.Find("Yarn/Wind")!.GetComponent<Image>()!.Sprite);
        // Three taps on the picture and one on the yarn.
        Assert.Equal(4, f.Published.Count);
    }

    [Fact]
    public void SpinButtons_AreHiddenAtFirst_AndShowWhileTheDialIsSelected()
    {
        var f = new SwitchFixture();
        Assert.False(f.UpShown);
        // The template gives only the path of the main button; the spin component has to find the
        // switch on that node by itself.
        Assert.Same(f.Dial, f.Spin.Target);
        f.Tap("Dial");
        Assert.True(f.UpShown);
        Assert.True(f.Root.Find("Dial/Spin/Down")!.ActiveSelf);
        Assert.Equal(1, f.Dial.Index); // the press itself stepped forward
    }

    /// <summary>
    /// The first tap leaves the dial at index 1, so both directions have room: forward gives 2 and
    /// back gives 0, without wrapping. Reversal only exchanges what Up and Down do.
    /// </summary>
    [Theory]
    [InlineData(false, "Dial/Spin/Up", 2)]
    [InlineData(false, "Dial/Spin/Down", 0)]
    [InlineData(true, "Dial/Spin/Up", 0)]   // reversed: up steps back
    [InlineData(true, "Dial/Spin/Down", 2)]
    public void SpinButtons_StepTheDial_AndStayWhileUsed(bool reversed, string spin, int expected)
    {
        var f = new SwitchFixture(reversed);
        f.Tap("Dial"); // index 1, spin buttons shown
        f.Tap(spin);
        Assert.Equal(expected, f.Dial.Index);
        Assert.True(f.UpShown);
        // Going from the dial to a spin button, between the spin buttons and back to the dial each
        // deselects one button and selects another; the pair must survive all of these changes.
        f.Tap("Dial/Spin/Up");
        f.Tap("Dial/Spin/Down");
        f.Tap("Dial");
        Assert.True(f.UpShown);
        // The first tap on the dial, the spin under test, Up, Down and the dial again make five.
        Assert.Equal(5, f.Published.Count);
    }

    /// <summary>
    /// The rows end with a different button selected, first the dial and then a spin button, since
    /// the hiding has to work from either.
    /// </summary>
    [Theory]
    [InlineData("Dial")]
    [InlineData("Dial Dial/Spin/Up")]
    [InlineData("Dial Dial/Spin/Down Dial/Spin/Up")]
    public void ATapElsewhere_HidesTheSpinButtons(string taps)
    {
        var f = new SwitchFixture();
        foreach (var t in taps.Split(' ')) f.Tap(t);
        Assert.True(f.UpShown);
        f.TapElsewhere();
        Assert.False(f.UpShown);
    }

    [Fact]
    public void ATapOnAnotherSwitch_HidesTheSpinButtonsToo()
    {
        var f = new SwitchFixture();
        f.Tap("Dial");
        f.Tap("Picture");
        Assert.False(f.UpShown);
    }

    /// <summary>
    /// Up is tapped without selecting the dial first and still steps it from 0 to 1, so the spin
    /// buttons work on their own when they do not float.
    /// </summary>
    [Fact]
    public void WithoutFloating_TheSpinButtonsStayVisible()
    {
        var f = new SwitchFixture(floating: false);
        Assert.True(f.UpShown);
        f.Tap("Dial/Spin/Up");
        f.TapElsewhere();
        Assert.True(f.UpShown);
        Assert.Equal(1, f.Dial.Index);
    }

    /// <summary>
    /// Later siblings are drawn over earlier ones. The dial starts as the second of four children
    /// and must move to the last place, index 3, so that its neighbours cannot cover the spin
    /// buttons.
    /// </summary>
    [Fact]
    public void Selecting_DrawsTheDialOverItsNeighbours()
    {
        var f = new SwitchFixture();
        var dial = f.Root.Find("Dial")!;
        Assert.NotEqual(f.Root.ChildCount - 1, dial.SiblingIndex);
        f.Tap("Dial");
        Assert.Equal(f.Root.ChildCount - 1, dial.SiblingIndex);
    }

    /// <summary>
    /// The tint takes a tenth off each channel: 200, 100 and 50 become 180, 90 and 45. The node is
    /// anchored to the middle and 100 wide, so the press at 0, 0 falls on it. Release must bring
    /// back the exact colour, not a recalculated one.
    /// </summary>
    [Fact]
    public void PressTint_DarkensWhileHeld_AndRestoresOnRelease()
    {
        var scene = new SceneRoot();
        var node = new Node("Key", scene.Root);
        node.RectTransform.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        node.RectTransform.SizeDelta = new Vector2(100, 100);
        var image = node.AddComponent<Image>();
        image.Color = new Color32(200, 100, 50);
        node.AddComponent<Button>();
        node.AddComponent<PressTint>();
        scene.Pointer.Press(0, 0);
        Assert.Equal(new Color32(180, 90, 45), image.Color);
        scene.Pointer.Release(0, 0);
        Assert.Equal(new Color32(200, 100, 50), image.Color);
    }
}
