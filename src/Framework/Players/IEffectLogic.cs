namespace Framework.Players;

/// <summary>Decides when an effect plays.</summary>
public interface IEffectLogic
{
    void Execute();
    void Update(float deltaTime);
    void Stop();
}
