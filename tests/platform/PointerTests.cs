/*
 * Checks how presses, strokes, wheel turns and two-finger gestures reach the buttons and the
 * world. The constructor sets up a camera, its gestures and one button in the middle, and lets
 * their events write words into heard. A test feeds the stage's input, steps the stage so that the
 * input is handled, and compares the words or the camera's size. The handlers for pinching change
 * the camera, which the zoom tests depend on.
 */
namespace Tesvinor.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Given to the gestures and used again by the pinch handlers. Both must use the same number,
    /// or the camera would not follow the fingers one to one.
    /// </summary>
    private const float PinchUnit = 3;

    private static readonly Vector2 OnWorld = new(200, 300), OnButton = new(540, 960);

    private readonly TestStage stage = new();
    private readonly List<string> heard = [];
    private readonly Camera camera;
    private readonly TouchGestures gestures;
    private readonly Button button;

    public PointerTests()
    {
        camera = stage.Add(new Camera(960));
        gestures = camera.Attach(new TouchGestures(camera, dragLayer: 0, PinchUnit));
        button = stage.Add(new Button("Button", () => heard.Add("click")).Sized(200).OnLayer(SortingLayers.Screens));
        gestures.TouchStart += _ => heard.Add("down");
        gestures.TouchUp += _ => heard.Add("up");
        // Pans and pinches write the same signs, an opening bracket for a start and a closing one
        // for an end, so a test can check that they pair up whatever the gesture turns out to be.
        gestures.DragStart2Fingers += _ => heard.Add("(");
        gestures.TouchStart2Fingers += _ => heard.Add("(");
        gestures.DragEnd2Fingers += _ => heard.Add(")");
        gestures.Cancel2Fingers += _ => heard.Add(")");
        gestures.PinchEnd += _ => heard.Add(")");
        // A larger orthographic size shows more of the world, so pinching in zooms out.
        gestures.PinchIn += pinch => camera.OrthographicSize += pinch.PinchDelta * PinchUnit * Application.FrameTime;
        gestures.PinchOut += pinch => camera.OrthographicSize -= pinch.PinchDelta * PinchUnit * Application.FrameTime;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ASweepWithinOneFrameEntersEveryCellOnItsWay()
    {
        const int cellSize = 30;
        List<int> cells = [];
        // Cells are 30 wide, so 15 lies in cell 0 and 1065 in cell 35.
        gestures.TouchDown += touch => cells.Add((int)touch.Position.X / cellSize);
        stage.Input.Press(new Vector2(15, 300));
        stage.Input.Move(new Vector2(1065, 300));
        stage.Input.Release();
        // Press, move and release all fall into this one frame, so the points between them have to
        // be filled in by the gestures.
        stage.Step();
        Assert.Equal(Enumerable.Range(0, 36), cells.Distinct());
    }

    [Theory]
    [InlineData(15, 3)]
    [InlineData(60, -3)]
    [InlineData(240, 3)]
    public void ANotchOfTheWheelZoomsByATenthAtAnyFrameRate(int framesPerSecond, int notches)
    {
        stage.FrameSeconds = 1f / framesPerSecond;
        // Two events in one frame, a third and two thirds of the notches, must add up to the
        // whole.
        stage.Input.Wheel(OnWorld, notches / 3f);
        stage.Input.Wheel(OnWorld, notches * 2 / 3f);
        stage.Wait(1);
        // Three notches in give 960 / 1.331, about 721, and three out give 960 * 1.331, about
        // 1278, whatever the frame rate.
        Assert.Equal(960 / MathF.Pow(1.1f, notches), camera.OrthographicSize, 0.1f);
    }

    [Theory]
    [InlineData("", "click up")]
    [InlineData("slides off", "up")]
    [InlineData("loses the focus", "up")]
    [InlineData("is switched off", "up")]
    [InlineData("is covered", "up")]
    public void APressOnAButtonNeverReachesTheWorldAndClicksOnlyIfAllStaysWell(string meanwhile, string expected)
    {
        // Added so that a stroke in the world would show. Neither this word nor down is expected
        // in any case, while the up at the end is heard in all of them.
        gestures.TouchDown += _ => heard.Add("draw");
        stage.Input.Press(OnButton);
        stage.Step();
        Assert.True(button.IsPressed);
        if (meanwhile == "slides off")
            stage.Input.Move(OnWorld);
        else if (meanwhile == "loses the focus")
            stage.Engine.SetFocused(false);
        else if (meanwhile == "is switched off")
            button.Interactable = false;
        else if (meanwhile == "is covered")
            stage.Add(Kit.Blocker("Blocker").OnLayer(SortingLayers.Windows));
        // What happened meanwhile and the release are handled in the same step, so the button must
        // judge its state at the release and not as it was a frame ago.
        stage.Input.Release();
        stage.Step();
        Assert.Equal((expected, false), (string.Join(' ', heard), button.IsPressed));
    }

    [Fact]
    public void WhatIsRaisedAboveABlockerStillTakesATouch()
    {
        // Added before the blocker but on a higher layer, so the layer decides and not the order
        // of adding.
        stage.Add(Group("Raised").Sized(100).OnLayer(SortingLayers.TouchCircleAboveUI)).Touches = Touches.PassToWorld;
        stage.Add(Kit.Blocker("Blocker").OnLayer(SortingLayers.Screens));
        foreach (var point in new[] { OnWorld, OnButton })
        {
            stage.Input.Press(point);
            stage.Input.Release();
        }
        stage.Step();
        // The first point meets the blocker and gives a lone up. The second meets the raised
        // group, which passes the touch on, so down comes as well.
        Assert.Equal(["up", "down", "up"], heard);
    }

    [Fact]
    public void EveryStartHasItsEndWhateverThePlayerDoes()
    {
        // A fixed seed, so that a failing run can be repeated.
        var random = new Random(1);
        // One point in three is on the button; the others lie within 50 of OnWorld, close enough
        // to make short strokes as well as jumps.
        Vector2 Somewhere() => random.Next(3) == 0 ? OnButton : OnWorld + new Vector2(random.Next(50));
        Action[] actions =
        [
            () => stage.Input.Press(Somewhere()), () => stage.Input.Move(Somewhere()), stage.Input.Release,
            () => stage.Input.StartPan(Somewhere()), () => stage.Input.Pan(Somewhere()), stage.Input.EndPan,
            () => stage.Input.Wheel(Somewhere(), random.Next(2) - 0.5f), () => gestures.Enabled = random.Next(3) > 0,
            stage.Step, stage.Step,
        ];
        for (var round = 0; round < 300; round++)
        {
            heard.Clear();
            for (var i = 0; i < 20; i++)
                actions[random.Next(actions.Length)]();
            // Losing the focus must end whatever is still held or panned, so each round has to
            // close its own starts.
            stage.Engine.SetFocused(false);
            stage.Step();
            // Each opening must be closed before the next one, so gestures may not nest.
            Assert.Matches(@"^(\(\))*$", string.Concat(heard.Where(word => word is "(" or ")")));
            // An up may stand alone, as after a press on the button, but a down must have its up
            // before the next down.
            Assert.Matches("^((down)?up)*$", string.Concat(heard.Where(word => word is "down" or "up")));
        }
    }

    [Theory]
    [InlineData(100, 100, 960, 100)]
    [InlineData(-100, 100, 480, 0)]
    public void TwoFingersEndTheStrokeAndEitherPanOrPinch(float firstMoves, float secondMoves, float cameraSize, float panned)
    {
        var fingers = new Fingers(stage.Input);
        // The pan starts at the middle of the two fingers, so a pinch, which raises no drag,
        // leaves 0 in the end.
        var (first, second, lastPan) = (new Vector2(300, 300), new Vector2(500, 300), new Vector2(400, 300));
        gestures.Drag2Fingers += drag => lastPan = drag.Position;
        fingers.Down(1, first);
        fingers.Down(2, second);
        fingers.Move(1, first + new Vector2(firstMoves, 0));
        fingers.Move(2, second + new Vector2(secondMoves, 0));
        fingers.EndFrame();
        fingers.Up(1);
        // The finger that remains must neither pan nor draw. If it did, lastPan or the words below
        // would change.
        fingers.Move(2, OnButton);
        fingers.Up(2);
        stage.Step();
        // The second finger ends the stroke of the first before the gesture starts.
        Assert.Equal(["down", "up", "(", ")"], heard);
        // Moving both fingers by 100 shifts their middle by 100. Moving them apart doubles their
        // distance from 200 to 400 and so halves 960 to 480.
        Assert.Equal(cameraSize, camera.OrthographicSize, 0.1f);
        Assert.Equal(panned, lastPan.X - 400);
    }
}
