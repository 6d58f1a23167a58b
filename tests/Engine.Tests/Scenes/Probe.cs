/*
 * Records lifecycle steps as "name.step" in one static list, in the order they run across all
 * probes. Tests read it through `Take` and use the two flags to make a probe misbehave.
 */
using Engine.Assets;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

/// <summary>Writes down the steps it is given.</summary>
sealed class Probe : SceneComponent
{
    [Authored]
    internal bool hidesItself;

    [Authored]
    internal bool throws;

    /// <summary>
    /// Shared by all probes and kept between tests, so a test that compares exact text must empty
    /// it first.
    /// </summary>
    public static List<string> Steps { get; } = [];

    public static string Take()
    {
        var steps = string.Join(' ', Steps);
        Steps.Clear();
        return steps;
    }

    protected override void OnCreate()
    {
        Note("create");
        if (hidesItself)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        // Throws before noting the step, so a broken probe never records "update".
        if (throws)
            throw new InvalidOperationException("broken");
        Note("update");
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string step) => Steps.Add($"{SceneObject.Name}.{step}");
}
