namespace Framework.Core;

/// <summary>Holds the current scene's logic and camera, and advances them in that order.</summary>
public sealed class ZRGame
{
    ZRScene? currentScene;
    ZRCamera? currentCamera;

    public ZRScene? GetScene() => currentScene;

    public T? GetScene<T>()
        where T : ZRScene => currentScene as T;

    public ZRCamera? GetCamera() => currentCamera;

    public void SetScene(ZRScene scene, ZRCamera? camera)
    {
        ReleaseScene();
        (currentScene, currentCamera) = (scene, camera);
        scene.Init();
    }

    /// <summary>The camera's model is dropped without being exited.</summary>
    public void ReleaseScene()
    {
        currentScene?.Uninit();
        (currentScene, currentCamera) = (null, null);
    }

    public void SetCameraModel(ICameraModelImp? model) => currentCamera?.SetImp(model);

    public void Update() => UpdateGame(Clock.DeltaTime);

    public void UpdateGame(float deltaTime)
    {
        currentScene?.Update(deltaTime);
        currentCamera?.Update(deltaTime);
    }
}
