namespace Client.Battle;

/// <summary>A component of which a battle scene has one, or none.</summary>
public abstract class BattleService<T> : SceneComponent
    where T : BattleService<T>
{
    static T? m_instance;

    public static T? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = (T)this;
}
