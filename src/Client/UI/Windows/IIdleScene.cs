namespace Client.UI.Windows;

/// <summary>A scene that holds its pop-ups back while any window keeps it busy: the home base.</summary>
public interface IIdleScene
{
    /// <summary>Null in every other scene.</summary>
    static IIdleScene? Current => ZRCore.Instance.GetGame()?.GetScene() as IIdleScene;

    bool GetSceneHomeIdle();

    /// <summary>Keeps the scene busy until <see cref="RemoveSceneHomeIdle"/> is called with the same object.</summary>
    void SetSceneHomeIdle(object obj);
    void RemoveSceneHomeIdle(object obj);
}
