/*
 * Holds the shared list that EffectFactory fills and EffectComponent empties.
 */
namespace Framework.Players;

/// <summary>The live effect entities, oldest first.</summary>
public sealed class EffectManager : ZRLibrary.Pattern.Singleton<EffectManager>
{
    readonly List<EffectEntity> m_effectList = [];

    /// <summary>
    /// This is the list itself, not a copy, so it must not change during a loop over it.
    /// </summary>
    public IReadOnlyList<EffectEntity> Effects => m_effectList;

    public void AddEffect(EffectEntity entity) => m_effectList.Add(entity);

    public void RemoveEffect(EffectEntity entity) => m_effectList.Remove(entity);
}
