namespace Client.WorldMap;

/// <summary>The blocker over the map that takes every touch while a map step runs that must not be interrupted.</summary>
public sealed class MapMessageMask : UIEntity
{
    [Authored(Optional = true)]
    public SceneObject? m_msgBaffle;

    /// <summary>Raises (true) or lowers the map's blocker.</summary>
    public static void Raise(bool up) =>
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [up ? 1 : 0]);

    protected override void OnCreate()
    {
        if (m_msgBaffle is null && SceneObject.ChildCount > 0)
            m_msgBaffle = SceneObject.GetChild(0);
        if (m_msgBaffle is not null)
            WorldMap2.Interface.MapBusyNote.Answer(m_msgBaffle);
    }

    public override void Load() => RegisterMessage(EUIMessageID.MessageMask, this, HandleMessageMask);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.MessageMask, this);

    public override void Tick() { }

    public bool HandleMessageMask(UIMessage msg)
    {
        if (msg._pExtraInfoList is [int value, ..] && value is 0 or 1)
            m_msgBaffle?.SetActive(value == 1);
        return true;
    }
}
