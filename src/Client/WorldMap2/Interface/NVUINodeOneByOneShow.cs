/*
 * Reveals a list of objects on a timer: enabling restarts the run and shows the first at once,
 * each later update past the step shows the next, and disabling hides them all.
 */
namespace Client.WorldMap2.Interface;

/// <summary>Shows its objects one after another once it is enabled.</summary>
public sealed class NVUINodeOneByOneShow : SceneComponent
{
    [Authored(Optional = true)]
    public SceneObject?[] NodeSceneNodes = [];

    public bool StartEnableShow;
    public float StartEnableShowTime;
    public int StartIndex;

    /// <summary>Seconds between two objects.</summary>
    [Authored]
    public float stepTime = 0.6f;

    /// <summary>Only the newest object stays up, and none once all have shown.</summary>
    [Authored]
    public bool autoHidePre;

    public bool EndShow;

    protected override void OnEnable()
    {
        (EndShow, StartEnableShow, StartEnableShowTime, StartIndex) = (false, true, Clock.Time, 0);
        if (NodeSceneNodes is [var first, ..])
            first?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!StartEnableShow || Clock.Time - StartEnableShowTime < stepTime)
            return;
        // With three objects and a step of 0.6, the second shows at about 0.6 seconds and the
        // third at 1.2; at 1.8 the index reaches 3 and the run ends.
        int before = StartIndex++;
        if (StartIndex < NodeSceneNodes.Length)
        {
            if (autoHidePre)
                NodeSceneNodes[before]?.SetActive(false);
            NodeSceneNodes[StartIndex]?.SetActive(true);
            // Counting from now means a late frame pushes the later objects back rather than
            // bunching them together.
            StartEnableShowTime = Clock.Time;
            return;
        }
        (StartEnableShow, EndShow) = (false, true);
        if (autoHidePre && NodeSceneNodes is [.., var last])
            last?.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var node in NodeSceneNodes)
            node?.SetActive(false);
        StartEnableShow = false;
    }
}
