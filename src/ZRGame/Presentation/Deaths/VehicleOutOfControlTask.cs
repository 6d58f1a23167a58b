namespace ZRGame.Presentation.Deaths;

/// <summary>A vehicle skids to a halt, slewing halfway from its heading to the way of the skid.</summary>
public sealed class VehicleOutOfControlTask(SceneObject body, Vector3 OOCDir, Vector3 CurDir) : WreckMotion(body)
{
    const float Resistance = 50;

    float CurSpeed = 15;

    protected override bool Move(float seconds)
    {
        Roll(OOCDir.Normalized + CurDir.Normalized, CurSpeed, seconds);
        CurSpeed -= Resistance * seconds;
        return CurSpeed > 0;
    }
}
