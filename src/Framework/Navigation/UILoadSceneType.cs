namespace Framework.Navigation;

/// <summary>What a scene load does to the stack of scenes to go back to.</summary>
public enum UILoadSceneType
{
    Stack = 0,
    Clear = 1,
    Skip = 2,
}
