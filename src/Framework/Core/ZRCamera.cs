using Engine.Rendering;

namespace Framework.Core;

/// <summary>The scene's main camera and the model that moves it.</summary>
public sealed class ZRCamera
{
    ICameraModelImp? model;

    /// <summary>The scene must have its main camera by now; the model is entered at once.</summary>
    public ZRCamera(ICameraModelImp? imp) => SetImp(imp);

    public Camera mainCamera { get; } = Camera.Main!;

    public ICameraModelImp? GetImp() => model;

    public void SetImp(ICameraModelImp? imp)
    {
        ExitModel();
        model = imp;
        EnterModel();
    }

    public void EnterModel() => model?.EnterModel(mainCamera);

    public void ExitModel() => model?.ExitModel();

    public void Update(float deltaTime) => model?.UpdateModel(deltaTime);
}
