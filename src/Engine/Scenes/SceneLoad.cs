namespace Engine.Scenes;

/// <summary>A scene load that a routine can wait on.</summary>
public sealed class SceneLoad(string sceneName, bool additive) : Operation
{
    /// <summary>What <see cref="Progress"/> reads while only the switch itself is left.</summary>
    public const float ReadyProgress = 0.9f;

    bool done;

    public string SceneName => sceneName;
    public bool Additive => additive;
    public bool Succeeded { get; private set; }

    /// <summary>While false, this load and those after it wait.</summary>
    public bool MayActivate { get; set; } = true;

    public override bool IsDone => done;
    public override float Progress => done ? 1f : ReadyProgress;

    internal void Complete(bool succeeded) => (done, Succeeded) = (true, succeeded);
}
