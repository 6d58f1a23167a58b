using ZRCommon.Detail;

namespace Client.Effects;

/// <summary>A developer's aid: outlines the ground that the levels of detail take to be in view.</summary>
public sealed class DrawCameraEchelon : SceneComponent
{
    LineRenderer line = null!;

    protected override void OnCreate()
    {
        line = SceneObject.GetOrAddComponent<LineRenderer>();
        line.Loop = true;
        line.SharedMaterial ??= new Material(Shader.Alpha);
    }

    protected override void OnUpdate()
    {
        if (LODManager.GetInstance()?.GetViewEchelon() is { } view)
            line.SetPoints(
                view.ShadowLD.OnGround(),
                view.ShadowRD.OnGround(),
                view.ShadowRU.OnGround(),
                view.ShadowLU.OnGround()
            );
    }
}
