using ZRLibrary.Pattern;

namespace Framework.Navigation;

/// <summary>The scenes to go back to. The main scene lies below them all and is never stacked.</summary>
public sealed class UISceneStack : Singleton<UISceneStack>
{
    readonly Stack<string> lastScene = [];

    public string MainScene { get; private set; } = "Home";

    public void PushScene(string name)
    {
        if (name == MainScene)
            ClearScene();
        else
            lastScene.Push(name);
    }

    public string PopScene() => lastScene.TryPop(out var name) ? name : MainScene;

    public void ClearScene() => lastScene.Clear();

    public void SetMainScene(string sceneName) => MainScene = sceneName;
}
