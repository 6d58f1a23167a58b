namespace Client.Cameras.Actions;

/// <summary>Moves the rig that carries the camera, which leaves the camera itself free to shake.</summary>
public sealed class BattleCustomCamera(Camera target) : CustomCamera(target)
{
    protected override SceneObject Mount => base.Mount.Parent!;
}
