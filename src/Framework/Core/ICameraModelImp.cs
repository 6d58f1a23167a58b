using Engine.Rendering;

namespace Framework.Core;

/// <summary>One way of moving the main camera.</summary>
public interface ICameraModelImp
{
    void EnterModel(Camera camera);
    void ExitModel();
    void UpdateModel(float deltaTime);
}
