namespace Client.Hud.Notices;

/// <summary>Makes a model blink until it is destroyed.</summary>
public sealed class UIArtyFFlicker : SceneComponent
{
    Renderer[] skinnedMeshRendererList = [];
    bool startFlicker;
    float startFlickerTime;
    float intervalTime;
    bool curShow = true;

    /// <summary>Sets the pace: that many changes in that many seconds.</summary>
    public void StartFlicker(float dur, int count) =>
        (startFlicker, intervalTime, startFlickerTime, curShow) = (true, dur / count, Clock.Time, true);

    protected override void OnCreate() =>
        skinnedMeshRendererList = [
            .. SceneObject.GetComponentsInChildren<Renderer>().Where(renderer => renderer.Enabled),
        ];

    protected override void OnUpdate()
    {
        if (!startFlicker || Clock.Time - startFlickerTime < intervalTime)
            return;
        // Hiding the renderers' objects instead would stop the blink when one of them is the root.
        foreach (var renderer in skinnedMeshRendererList)
            renderer.IfAlive()?.Enabled = curShow;
        (startFlickerTime, curShow) = (Clock.Time, !curShow);
    }
}
