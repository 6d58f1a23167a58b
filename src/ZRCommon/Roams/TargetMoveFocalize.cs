using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Dollies the target along its line of sight.</summary>
public sealed class TargetMoveFocalize : TargetMove
{
    float curfocalize;

    public void SetFocalize(float focalize) => curfocalize = focalize;

    public override void OnPoisitonMove(SceneObject target, Vector3 position) =>
        target.Position = position + target.Forward * curfocalize;
}
