namespace Client.Tests.WorldMapClassic;

/// <summary>
/// Writes down the number that every message of one kind carries, in order: for the map's input mask a raise (1) or a
/// lowering (0), for the first map's show layer the layer it switched to.
/// </summary>
sealed class MapMessages : UIEntity
{
    EUIMessageID id;
    readonly List<int> seen = [];

    /// <summary>The list that fills as the messages come, from the next frame on.</summary>
    public static List<int> Record(EUIMessageID id) =>
        new SceneObject($"{id}Recorder").AddComponent<MapMessages>(recorder => recorder.id = id).seen;

    public override void Load() => RegisterMessage(id, this, Note);

    public override void UnLoad() => UnregisterMessage(id, this);

    bool Note(UIMessage message)
    {
        seen.Add((int)message._pExtraInfo!);
        return true;
    }
}
