namespace Framework.Players;

/// <summary>One way of starting and stopping an effect.</summary>
public interface IEffectPlayer
{
    void Play(EffectEntity entity);
    void Stop(EffectEntity entity);
}
