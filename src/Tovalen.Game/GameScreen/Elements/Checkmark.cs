using Tovalen.Engine.Animation;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One slot of the checkmark row; its state is the animator's "isChecked" parameter.</summary>
internal sealed class Checkmark : Component
{
    public const string IS_CHECKED = "isChecked";

    public Animator animator { get; }

    public Checkmark(Animator animator) => this.animator = animator;

    public void SetIsChecked(bool isChecked) => animator.SetBool(IS_CHECKED, isChecked);

    public bool GetIsChecked() => animator.GetBool(IS_CHECKED);
}
