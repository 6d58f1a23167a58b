namespace Framework.Players;

/// <summary>Decides when an animation plays.</summary>
public interface IAnimationLogic
{
    void Execute();
    void Update(float deltaTime);
    void Stop();
}
