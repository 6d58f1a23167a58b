namespace Framework.Timing;

/// <summary>Makes one delayed call from a scene object of its own, so the call is dropped with the scene.</summary>
public sealed class InvokeHelper : SceneComponent
{
    FuncPoint? funcPoint;

    public static InvokeHelper Invoke(Action call, float time) => Invoke(new FuncPoint(call), time);

    /// <param name="time">Seconds of scaled time.</param>
    public static InvokeHelper Invoke(FuncPoint point, float time)
    {
        var helper = new SceneObject("InvokeHelperInstance").AddComponent<InvokeHelper>();
        helper.funcPoint = point;
        helper.CallAfter(time, helper.Execute);
        return helper;
    }

    public static void Release(InvokeHelper? invokeHelper) => invokeHelper.IfAlive()?.Stop();

    public void Execute()
    {
        Stop();
        funcPoint?.InvokeVoid();
    }

    public void Stop()
    {
        CancelCalls();
        SceneObject.Destroy();
    }
}
