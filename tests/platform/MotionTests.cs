/*
 * Checks the timing of everything that moves: eases, tweens started on a node, tween components
 * and animators. Each test but the first builds a stage, lets simulated time pass with Wait or
 * Step, and compares the pose with the value worked out for that moment. CountingRelay records how
 * often a state is entered and left, and can set a trigger while its state is being left.
 */
namespace Tesvinor.Tests;

public sealed class MotionTests
{
    [Fact]
    public void NoEaseJumps()
    {
        // Step is left out because it jumps by design.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Samples 0 to 1 in thousandths, with both ends. A linear ease moves 0.001 between
            // neighbours, so the limit of 0.02 leaves room for steep curves but not for a jump.
            var values = Enumerable.Range(0, 1001).Select(i => ease.Between(0, 1, i / 1000f)).ToList();
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First) < 0.02f), $"{ease}");
        }
    }

    [Fact]
    public void ANewTweenReplacesOnlyItsOwnKindAndEndsExactly()
    {
        using var stage = new TestStage();
        var target = stage.Add(Group("Target"));
        List<string> done = [];
        target.MoveTo(new Vector2(600, 600), 1, done: () => done.Add("replaced"));
        target.FadeTo(0.25f, 1, done: () => done.Add("fade"));
        stage.Wait(0.5f);
        // Half the time has passed, so the move stands halfway to 600.
        Assert.Equal(300, target.Position.X, 0.1f);

        // Takes the place of the first move, whose callback must then never run. The fade goes on
        // untouched.
        target.MoveTo(new Vector2(-7, 9), 0.2f, Ease.OutBack, () => done.Add("move"));
        stage.Wait(1);
        // The move ends at 0.7 seconds and the fade at 1, which gives the order of the callbacks.
        // OutBack overshoots on its way, yet the end must be exact.
        Assert.Equal((new Vector2(-7, 9), 0.25f), (target.Position, target.Alpha));
        Assert.Equal(["move", "fade"], done);
    }

    [Theory]
    [InlineData(Loop.None, 0.25f, 0, true)]
    [InlineData(Loop.None, 0.75f, 25, true)]
    [InlineData(Loop.None, 3, 100, false)]
    [InlineData(Loop.Restart, 1.75f, 25, true)]
    [InlineData(Loop.Yoyo, 1.75f, 75, true)]
    [InlineData(Loop.Yoyo, 2.5f, 0, true)]
    [InlineData(Loop.ThereAndBack, 3, 0, false)]
    public void ATweenComponentWaitsItsDelayAndThenLoopsAsTold(Loop loop, float after, float expected, bool isPlaying)
    {
        // A quarter of a second is exact in binary, so the values can be compared without a
        // tolerance. The delay takes the first 0.5 seconds: after 1.75 the tween has run for 1.25,
        // which is 25 on a restarted run and 75 on the way back of a yoyo.
        using var stage = new TestStage { FrameSeconds = 0.25f };
        var starts = 0;
        var tween = new TweenAnimation(Channel.X, 0, 100, 1, Ease.Linear)
        { Id = "go", Delay = 0.5f, Loop = loop, OnStart = () => starts++ };
        var target = stage.Add(Carrier(tween));
        TweenAnimation.RestartAll("go");
        stage.Wait(after);
        Assert.Equal((expected, isPlaying), (target.Pose[Channel.X], tween.IsPlaying));
        stage.Wait(5);
        // Neither the delay nor OnStart is repeated with each loop.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void ATweenComponentRunsBackFromWhereItStands()
    {
        using var stage = new TestStage { FrameSeconds = 0.25f };
        var tween = new TweenAnimation(Channel.X, 0, 100, 1, Ease.Linear);
        var target = stage.Add(Carrier(tween));
        tween.Restart();
        stage.Wait(0.75f);
        tween.PlayBackwards();
        stage.Step();
        // The tween stood at 75 after 0.75 seconds, and one frame back takes off 25.
        Assert.Equal(50, target.Pose[Channel.X]);
        stage.Wait(2);
        Assert.Equal((0, false), (target.Pose[Channel.X], tween.IsPlaying));
    }

    [Fact]
    public void AnAnimatorFollowsItsStatesAndLeavesNothingOfTheLastOneBehind()
    {
        using var stage = new TestStage { FrameSeconds = 0.25f };
        var target = Group("Target");
        var relay = new CountingRelay();
        // Each state moves a channel of its own, so a value left over from the last state would
        // show.
        var animator = new Animator(
            new AnimatorState("idle", 1, new Track(target, Channel.Y, (0, 0), (1, 40, Ease.Linear))) { Loops = true },
            new AnimatorState("jump", 1, new Track(target, Channel.X, (0, 0), (1, 100, Ease.Linear)))
            { Next = "idle", Relays = { relay } });
        stage.Add(target.With(animator));
        stage.Wait(1.5f);
        // Half a loop into the second round: half of 40.
        Assert.Equal(20, target.Pose[Channel.Y]);

        animator.SetTrigger("jump");
        stage.Wait(0.5f);
        // The state is jump already, so this must not enter it again; the count of one entry at
        // the end proves it.
        animator.SetFlag("jump");
        target.Active = false;
        stage.Wait(5);
        // Half of the jump is done, and the 5 seconds without the target being active have not
        // moved it on. Y is back at 0 because idle was left.
        Assert.Equal((50, 0), (target.Pose[Channel.X], target.Pose[Channel.Y]));

        target.Active = true;
        stage.Wait(0.75f);
        // The jump uses up its last 0.5 seconds, and the remaining 0.25 bring idle to a quarter of
        // 40.
        Assert.Equal(("idle", 0, 10), (animator.CurrentState.Name, target.Pose[Channel.X], target.Pose[Channel.Y]));
        Assert.Equal((1, 1), (relay.Entered, relay.Left));
    }

    [Fact]
    public void ARelayMaySetATriggerAsItsStateIsLeft()
    {
        using var stage = new TestStage();
        var relay = new CountingRelay { TriggerOnExit = "diverted" };
        var animator = new Animator(
            new AnimatorState("first", 0.1f) { Next = "second", Relays = { relay } }, new("second"), new("diverted"));
        stage.Add(Carrier(animator));
        stage.Wait(0.5f);
        // The trigger set on leaving wins over Next, and the state is not left a second time for
        // it.
        Assert.Equal(("diverted", 1), (animator.CurrentState.Name, relay.Left));
    }

    private sealed class CountingRelay : StateRelay
    {
        public string? TriggerOnExit { get; init; }

        public int Entered { get; private set; }

        public int Left { get; private set; }

        public override void OnStateEnter(Animator animator) => Entered++;

        public override void OnStateExit(Animator animator)
        {
            Left++;
            if (TriggerOnExit is not null)
                animator.SetTrigger(TriggerOnExit);
        }
    }
}
