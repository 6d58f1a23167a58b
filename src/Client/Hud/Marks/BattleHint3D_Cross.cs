/*
 * Places the mark through the base class and scales it evenly on all three axes, replacing any
 * earlier scale.
 */
namespace Client.Hud.Marks;

/// <summary>A cross on the ground.</summary>
public sealed class BattleHint3D_Cross : BattleHintMesh
{
    public const string Template = "AA/BattleHint3D/Strategy/Cross/Cross";

    public void SetCross(Vector3 position, Vector3 eulerAngles, float scale)
    {
        Place(position, eulerAngles);
        SceneObject.LocalScale = new Vector3(scale);
    }
}
