/*
 * Holds the enabled entities by instance id, filled and emptied by UIEntity's OnEnable and
 * OnDisable; the scene bus reads it to find a channel's receivers.
 */
namespace Client.UI.Messages;

/// <summary>The entities that are enabled now.</summary>
public sealed class UIEntityManager
{
    /// <summary>The bits of an entity's channel mask that have a meaning.</summary>
    [Flags]
    public enum EChannel : uint
    {
        StrategyMapCamera = 1,
    }

    static UIEntityManager? _instance;

    readonly Dictionary<int, UIEntity> _EntityMap = [];

    public static UIEntityManager Instance => _instance ??= new();

    /// <summary>
    /// The next access to Instance builds an empty manager, which does not know entities enabled
    /// earlier.
    /// </summary>
    public static void ResetInstance() => _instance = null;

    /// <summary>
    /// Add throws on an id already present.
    /// </summary>
    public void RegisterEntity(UIEntity NewEntity) => _EntityMap.Add(NewEntity.InstanceId, NewEntity);

    public void UnRegisterEntity(UIEntity Entity) => _EntityMap.Remove(Entity.InstanceId);

    public UIEntity? GetEntityFromID(int id) => _EntityMap.GetValueOrDefault(id);

    public List<UIEntity> GetEntityFromChannel(uint channel) =>
        [.. _EntityMap.Values.Where(entity => entity.IsOnChannel(channel))];
}
