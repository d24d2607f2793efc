/*
 * Runs an Animator in a scene with a fixed step and compares the poses it made, written as state
 * name and clip time. The constructor fills the controller with three states, and the clip passed
 * by AddState appends to poses, so the list is a frame-by-frame record. Tests add transitions,
 * assign the controller and run the scene. An update takes at most one transition and poses the
 * resulting state, starting from zero if it is new.
 */
using Tovalen.Engine.Animation;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Tests.Core;

namespace Tovalen.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// One step is a third of Idle and Pop and half of Hidden, which gives the 0.33 and 0.50 in the
    /// expected poses.
    /// </summary>
    private const float STEP = 0.1f;

    /// <summary>
    /// xUnit makes a new instance for each test, so scene, controller and poses are not shared
    /// between tests.
    /// </summary>
    private readonly Scene scene = new(new MemoryLog());
    private readonly AnimatorController controller = new();
    private readonly Animator animator;
    private readonly List<string> poses = new();

    public AnimatorTests()
    {
        animator = scene.CreateObject("Checkmark").AddComponent<Animator>();
        // Idle is added first and is therefore the default in tests that do not set one.
        AddState("Idle", 0.3f, loop: true);
        AddState("Pop", 0.3f, loop: false);
        AddState("Hidden", 0.2f, loop: false);
    }

    [Fact]
    public void The_default_state_is_posed_at_zero_first_then_loops_on_game_time()
    {
        animator.Controller = controller;

        scene.Run(5, STEP);

        Assert.Equal(new[] { "Idle 0.00", "Idle 0.33", "Idle 0.67", "Idle 0.00", "Idle 0.33" }, poses);
        // The first update poses at zero without advancing, so five updates cover 0.4 of a 0.3
        // clip. On a loop NormalizedTime counts on past 1, while the clip receives the time within
        // the current loop.
        Assert.Equal(4f / 3f, animator.NormalizedTime, 3);
        Assert.False(animator.IsFinished);
    }

    [Fact]
    public void A_one_shot_state_holds_its_last_pose()
    {
        controller.DefaultState = controller.FindState("Pop");
        animator.Controller = controller;

        scene.Run(5, STEP);

        // A finished one-shot state is still posed on later updates, with its time held at 1.
        Assert.Equal(new[] { "Pop 0.00", "Pop 0.33", "Pop 0.67", "Pop 1.00", "Pop 1.00" }, poses);
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.True(animator.IsFinished);
    }

    [Fact]
    public void Nothing_moves_while_game_time_is_stopped()
    {
        animator.Controller = controller;
        scene.Run(2, STEP);
        scene.Clock.TimeScale = 0f;

        scene.Run(3, STEP);

        Assert.Equal(new[] { "Idle 0.00", "Idle 0.33", "Idle 0.33", "Idle 0.33", "Idle 0.33" }, poses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetBool_takes_a_transition_whose_value_matches_on_the_next_update(bool wanted)
    {
        controller.AddTransition("Idle", "Pop", "found", wanted);
        animator.Controller = controller;
        // Needed for the false row: an unset parameter reads as false, so that transition would
        // otherwise fire on the first update.
        animator.SetBool("found", !wanted);
        scene.Run(2, STEP);
        Assert.Equal("Idle", animator.CurrentStateName);

        // SetBool stores the value and leaves the state alone; the next update makes the change
        // and poses Pop at 0.00 in place of a further Idle frame.
        animator.SetBool("found", wanted);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(wanted, animator.GetBool("found"));
        scene.Run(2, STEP);

        Assert.Equal(new[] { "Idle 0.00", "Idle 0.33", "Pop 0.00", "Pop 0.33" }, poses);
    }

    [Fact]
    public void An_exit_time_waits_for_a_one_shot_state_to_finish()
    {
        controller.AddTransition("Pop", "Idle", parameter: null, hasExitTime: true);
        controller.DefaultState = controller.FindState("Pop");
        animator.Controller = controller;

        scene.Run(6, STEP);

        // The fourth update would bring Pop to 1.00, so the exit is taken there and Idle 0.00
        // appears instead of Pop's last pose.
        Assert.Equal(new[] { "Pop 0.00", "Pop 0.33", "Pop 0.67", "Idle 0.00", "Idle 0.33", "Idle 0.67" }, poses);
    }

    [Fact]
    public void An_exit_time_with_a_condition_on_a_loop_waits_for_the_end_of_that_loop()
    {
        controller.AddTransition("Idle", "Hidden", "hide", hasExitTime: true);
        animator.Controller = controller;
        scene.Run(2, STEP);

        // Set at 0.33 of the loop, so one more Idle pose comes before the loop ends and Hidden
        // starts.
        animator.SetBool("hide", true);
        scene.Run(3, STEP);

        Assert.Equal(new[] { "Idle 0.00", "Idle 0.33", "Idle 0.67", "Hidden 0.00", "Hidden 0.50" }, poses);
    }

    [Fact]
    public void An_exit_time_transition_on_a_loop_fires_at_a_later_loop_end_once_its_condition_holds()
    {
        controller.AddTransition("Idle", "Hidden", "hide", hasExitTime: true);
        animator.Controller = controller;
        // Five updates pass the first loop end with the condition still false. From 1.33 the next
        // loop end is 2.00, two updates away, so Idle 0.67 is posed once more before Hidden.
        scene.Run(5, STEP);

        animator.SetBool("hide", true);
        scene.Run(3, STEP);

        Assert.Equal("Hidden", animator.CurrentStateName);
        Assert.Equal(new[] { "Idle 0.67", "Hidden 0.00", "Hidden 0.50" }, poses.Skip(5));
    }

    [Fact]
    public void Any_state_transitions_come_first_and_never_restart_their_own_target()
    {
        controller.AddTransition("Idle", "Pop", "go");
        controller.AddAnyStateTransition("Hidden", "go");
        animator.Controller = controller;
        scene.Run(1, STEP);

        animator.SetBool("go", true);
        scene.Run(4, STEP);

        // Both transitions match on go, and the any-state one wins although it was added second.
        // Since go stays true, restarting its own target would hold Hidden at 0.00 instead of
        // letting it reach 1.00.
        Assert.Equal(new[] { "Idle 0.00", "Hidden 0.00", "Hidden 0.50", "Hidden 1.00", "Hidden 1.00" }, poses);
    }

    [Fact]
    public void Only_one_transition_is_taken_per_update()
    {
        controller.AddTransition("Idle", "Pop", "go");
        controller.AddTransition("Pop", "Hidden", "go");
        animator.Controller = controller;
        // Set before the first update, so Idle is left without being posed. Both conditions hold
        // from the start, yet Hidden has to wait for the second update.
        animator.SetBool("go", true);

        scene.Run(2, STEP);

        Assert.Equal(new[] { "Pop 0.00", "Hidden 0.00" }, poses);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_Rebind_returns_to_the_default_with_parameters_cleared()
    {
        controller.AddTransition("Hidden", "Pop", "show");
        animator.Controller = controller;
        animator.SetBool("show", false);
        scene.Run(2, STEP);

        animator.Play("Hidden");
        scene.Run(2, STEP);
        Assert.Equal("Hidden", animator.CurrentStateName);
        // Rebind follows before an update can see this value, so the transition from Hidden to Pop
        // is not taken.
        animator.SetBool("show", true);
        animator.Rebind();

        // State, parameter and time are reset without an update; the pose at zero comes with the
        // next run.
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("show"));
        Assert.Equal(0f, animator.NormalizedTime);
        scene.Run(1, STEP);
        Assert.Equal(new[] { "Idle 0.00", "Idle 0.33", "Hidden 0.00", "Hidden 0.50", "Idle 0.00" }, poses);
    }

    [Fact]
    public void Parameters_are_reachable_by_index_including_ones_declared_later()
    {
        animator.Controller = controller;
        var late = controller.AddParameter("late");
        var later = controller.AddParameter("later");
        // Declaring a name again returns its existing index and adds no second entry.
        Assert.Equal(late, controller.AddParameter("late"));

        animator.SetBool(late, true);
        // Declared after a value was set, to show that late keeps its true when the parameter list
        // grows.
        controller.AddParameter("latest");
        animator.SetBool("latest", true);

        Assert.True(animator.GetBool("late"));
        Assert.False(animator.GetBool(later));
        Assert.True(animator.GetBool("latest"));
        Assert.Equal(late, controller.ParameterIndex("late"));
        // A failed lookup gives -1 here, whereas SetBool and GetBool throw for an unknown name.
        Assert.Equal(-1, controller.ParameterIndex("missing"));
    }

    [Fact]
    public void Unknown_names_and_a_missing_controller_are_refused()
    {
        // Without a controller the calls fail on the animator's state; once one is assigned,
        // unknown names fail as arguments.
        Assert.Throws<InvalidOperationException>(() => animator.SetBool("found", true));
        Assert.Throws<InvalidOperationException>(() => animator.Play("Idle"));
        animator.Controller = controller;

        Assert.Throws<ArgumentException>(() => animator.SetBool("found", true));
        Assert.Throws<ArgumentException>(() => animator.GetBool("found"));
        Assert.Throws<ArgumentException>(() => animator.Play("Dance"));
        // The controller has no parameters, so even index 0 is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.SetBool(0, true));
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void An_animator_without_states_waits_for_them()
    {
        var empty = new AnimatorController();
        animator.Controller = empty;
        scene.Run(1, STEP);
        Assert.Null(animator.CurrentStateName);

        empty.AddState("Late", 1f, loop: true, (_, t) => poses.Add($"Late {t:0.00}"));
        scene.Run(1, STEP);

        Assert.Equal("Late", animator.CurrentStateName);
        // Time spent waiting is not counted, so the late state starts at zero.
        Assert.Equal(new[] { "Late 0.00" }, poses);
    }

    /// <summary>
    /// Registers a state whose clip records its calls. It also checks that the clip is handed the
    /// animator's own object, and it rounds the time to two places, so 2/3 reads 0.67.
    /// </summary>
    private void AddState(string name, float duration, bool loop)
        => controller.AddState(name, duration, loop, (obj, t) =>
        {
            Assert.Same(animator.Owner, obj);
            poses.Add($"{name} {t:0.00}");
        });
}
