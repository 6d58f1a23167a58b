/*
 * Builds an entity from an object or a creator, then ties its place in the manager to the object's
 * life: the attached EffectComponent removes the entity when the object is destroyed.
 */
namespace Framework.Players;

/// <summary>Makes effect entities and enters them in the <see cref="EffectManager"/>.</summary>
public static class EffectFactory
{
    public static EffectEntity CreateEffect(SceneObject sceneObject) => Register(new EffectEntity(sceneObject));

    public static EffectEntity CreateEffect(IEffectCreator creator) => Register(creator.CreateEffect());

    static EffectEntity Register(EffectEntity entity)
    {
        entity.GetEffect().AddComponent<EffectComponent>().SetEffect(entity);
        EffectManager.Instance.AddEffect(entity);
        return entity;
    }
}
