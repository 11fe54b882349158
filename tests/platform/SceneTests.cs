/*
 * Drives scenes, routines and the frame clock through a TestStage, frame by frame. Witness
 * components write a line into a list when the engine calls them, so a test reads the order of
 * events from that list after stepping. A witness given an empty list of its own stays out of the
 * shared one, which then holds only what the routines add.
 */
namespace Tesvinor.Tests;

public sealed class SceneTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndAnInactiveOneStartsWhenShown()
    {
        var late = Carrier(new Witness("late", heard)).Inactive();
        using var stage = new TestStage(scenes: new SceneDefinition("Only", () =>
            Group("Only", Carrier(new Witness("a", heard)), late, Carrier(new Witness("b", heard)))));
        stage.Engine.Stage.Load(0);
        stage.Step();
        Assert.Equal(["a wakes", "late wakes", "b wakes", "a starts", "b starts"], heard);

        // Three wakes and two starts fill the first five places, so index 5 onwards holds only
        // what showing the late one brings about.
        late.Active = true;
        stage.Wait(0.1f);
        Assert.Equal(["late starts"], heard[5..]);
    }

    [Fact]
    public void ANewSceneEndsTheOldOnesRoutinesButNotThoseOfWhatIsKept()
    {
        Witness passing = new("passing", []), kept = new("kept", []);
        using var stage = new TestStage(scenes: [new("First", () => Carrier(passing)), new("Second", () => Group("Second"))]);
        stage.Engine.Stage.KeepAcrossScenes(Carrier(kept));
        stage.Engine.Stage.Load(0);
        stage.Step();
        passing.After(0.5f, () => heard.Add("passing"));
        kept.After(0.5f, () => heard.Add("kept"));
        // Switching the object off must not hold up its routine: the half second still runs out
        // within the 60 frames waited below.
        kept.Object.Active = false;

        stage.Engine.Stage.Load(1);
        stage.Wait(1);
        Assert.Equal(["kept"], heard);
    }

    /// <summary>
    /// Twenty waits of 0.1 seconds make 2 seconds. At 24 frames a second one wait is 2.4 frames;
    /// rounding each up to 3 would take 60 frames instead of 48, so a wait's overshoot has to count
    /// towards the next.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void AChainOfWaitsKeepsItsTotalAtAnyFrameRate(int framesPerSecond)
    {
        using var stage = new TestStage { FrameSeconds = 1f / framesPerSecond };
        var owner = stage.Add(Group("Owner")).Attach(new Witness("owner", []));
        var routine = owner.StartRoutine(Enumerable.Repeat(Wait.Seconds(0.1f), 20));
        stage.Wait(2 - stage.FrameSeconds);
        Assert.True(routine.IsRunning);
        stage.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ASleepOfTheMachineIsAPauseAtItsBeginningAndAResumeAtItsEnd()
    {
        var real = new TestClock();
        var clock = new FrameClock(real);
        using var stage = new TestStage(time: clock);
        stage.Add(Carrier(new Witness("game", heard)));
        stage.Engine.Step(clock.Tick(stage.Engine));

        real.Now += TimeSpan.FromHours(8);
        // No engine step follows, so both calls must come from within this tick, the pause while
        // the game's time still reads the hour before the sleep.
        Assert.InRange(clock.Tick(stage.Engine), float.Epsilon, FrameClock.LongestFrame);
        Assert.Equal(["game pauses at 12", "game resumes at 20"], heard[2..]);
    }

    private sealed class Witness(string name, List<string> heard) : Component, IApplicationListener
    {
        public void OnApplicationPause(bool paused) =>
            heard.Add($"{name} {(paused ? "pauses" : "resumes")} at {Application.Time.GetUtcNow().Hour}");

        public void OnApplicationFocus(bool focused)
        {
        }

        public void OnApplicationQuit()
        {
        }

        protected override void Awake() => heard.Add($"{name} wakes");

        protected override void Start() => heard.Add($"{name} starts");
    }
}
