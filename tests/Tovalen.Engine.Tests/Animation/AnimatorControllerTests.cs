/*
 * Checks the rules AnimatorController applies while it is built from states, transitions and
 * parameters. The theory feeds it bad calls and confirms that a refusal leaves the controller as
 * it was; the other test confirms that transitions declare their parameters and keep their order.
 */
using Tovalen.Engine.Animation;

namespace Tovalen.Engine.Tests.Animation;

public class AnimatorControllerTests
{
    /// <summary>
    /// A row reads kind:argument, with &gt; between two state names. Dance is not a state of the
    /// controller, and a second Idle is a duplicate.
    /// </summary>
    [Theory]
    [InlineData("state:Idle")]
    [InlineData("state:")]
    [InlineData("duration:-1")]
    [InlineData("duration:NaN")]
    [InlineData("transition:Idle>Dance")]
    [InlineData("transition:Dance>Idle")]
    [InlineData("any:Dance")]
    [InlineData("unconditional")]
    [InlineData("foreign-default")]
    public void Refuses_what_would_make_a_broken_controller(string mistake)
    {
        var controller = new AnimatorController();
        // The first state added becomes the default without being set, which the last assertion
        // relies on.
        controller.AddState("Idle", 1f, loop: true, clip: null);
        controller.AddState("Pop", 0.5f, loop: false, clip: null);
        var kind = mistake.Split(':')[0];
        var arg = mistake.Contains(':') ? mistake.Split(':')[1] : "";

        // The cases build delegates, so the exception is raised inside ThrowsAny, which also
        // accepts types derived from ArgumentException. The unconditional case has neither a
        // parameter nor an exit time. The foreign default shares the name Idle, so a matching name
        // does not make a state the controller's own.
        Action act = kind switch
        {
            "state" => () => controller.AddState(arg, 1f, loop: false, clip: null),
            "duration" => () => controller.AddState("New", float.Parse(arg, System.Globalization.CultureInfo.InvariantCulture), loop: false, clip: null),
            "transition" => () => controller.AddTransition(arg.Split('>')[0], arg.Split('>')[1], "p"),
            "any" => () => controller.AddAnyStateTransition(arg, "p"),
            "unconditional" => () => controller.AddTransition("Idle", "Pop", parameter: null),
            _ => () => controller.DefaultState = new AnimatorController().AddState("Idle", 1f, loop: false, clip: null),
        };

        Assert.ThrowsAny<ArgumentException>(act);
        Assert.Equal(2, controller.States.Count);
        // Refused transitions name parameter p, so an empty list shows that a failed call leaves
        // no parameter behind.
        Assert.Empty(controller.Parameters);
        Assert.Empty(controller.AnyStateTransitions);
        Assert.Equal("Idle", controller.DefaultState?.Name);
    }

    [Fact]
    public void Transitions_declare_their_parameters_and_keep_their_order()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle", 1f, loop: true, clip: null);
        controller.AddState("Pop", 0.5f, loop: false, clip: null);

        var first = controller.AddTransition("Idle", "Pop", "found");
        var second = controller.AddTransition("Idle", "Pop", "hint", value: false, hasExitTime: true);
        controller.AddAnyStateTransition("Idle", "found", value: false);

        // The name found is used by two transitions but listed once, in order of first use.
        Assert.Equal(new[] { "found", "hint" }, controller.Parameters);
        Assert.Equal(new[] { first, second }, controller.FindState("Idle")!.OutgoingTransitions);
        Assert.False(second.Value);
        Assert.True(second.HasExitTime);
        Assert.Null(controller.AnyStateTransitions[0].From);
    }
}
