using Velmora.Graphics.Cameras;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Players;

/// <summary>The label over a player's head: his name and the offside mark, always turned to the camera.</summary>
public sealed class PlayerUI : Component
{
    public required Animator animator;
    public required TextVisual nameText;

    private int[] animatorVariableHashes = [];
    private MainCamera? mainCamera;

    /// <summary>The flags of the label's animator.</summary>
    public enum UIAnimatorVariable
    {
        ShowName,
        ShowOffside,
        ParameterCount,
    }

    public void SetBool(UIAnimatorVariable prop, bool value)
    {
        if (animator.IsRunning)
            animator.SetBool(animatorVariableHashes[(int)prop], value);
    }

    public void ShowName(bool value) => SetBool(UIAnimatorVariable.ShowName, value);

    public void ShowOffside(bool value) => SetBool(UIAnimatorVariable.ShowOffside, value);

    protected override void OnCreate() =>
        animatorVariableHashes = [.. AnimatorEnumHasher.GetHashes<UIAnimatorVariable>(animator).Values];

    protected override void OnAfterUpdate()
    {
        if (!ShowsAnything())
            return;
        mainCamera = mainCamera.OrNull() ?? MainCamera.Current;
        if (mainCamera is not null)
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - mainCamera.Transform.Position);
    }

    // PERF: all but two or three of a match's labels are blank.
    private bool ShowsAnything() => Transform.HasChildSwitchedOn();
}
