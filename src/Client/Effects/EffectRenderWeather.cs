using ZRRender.Stage;

namespace Client.Effects;

/// <summary>A second camera that circles one weather effect at the origin, always turned like the main camera.</summary>
public sealed class EffectRenderWeather : Render
{
    [Authored]
    public float Dis;

    public void Initialize(string name, float dis, int renderId)
    {
        Dis = dis;
        NamedParticles.Play(renderId, name, Vector3.Zero, Quaternion.Identity);
        RefreshPos();
    }

    public void RefreshPos()
    {
        if (Camera.Main is { SceneObject: var eye })
            SceneObject.SetPose(-eye.Forward * Dis, eye.Rotation);
    }

    protected override void OnLateUpdate()
    {
        RefreshPos();
        base.OnLateUpdate();
    }
}
