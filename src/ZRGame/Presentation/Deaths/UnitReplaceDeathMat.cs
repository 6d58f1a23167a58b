/*
 * Puts the map's death material into every slot of the meshes that the actor lists for death, all
 * within Enter, so Tick has nothing left to do.
 */
using ZRGame.Maps;

namespace ZRGame.Presentation.Deaths;

/// <summary>Paints a model with the map's material for the dead.</summary>
public sealed class UnitReplaceDeathMat(SceneObject m_unitObj) : TStreamTask
{
    public override bool Enter()
    {
        // Without an actor, a map or a death material, the model keeps its looks.
        if (DeadModel.ActorOf(m_unitObj) is { } actor && MapThumbnail.GetInstance()?.DeathMaterial is { } charred)
            foreach (var renderer in actor.GetAllMeshsToDeath())
                renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, _ => charred);
        return true;
    }

    public override bool Tick() => false;
}
