using System.Reflection;
using ZRLibrary.Logging;

namespace Framework.Timing;

/// <summary>A call to be made later: a bound method and its arguments.</summary>
public sealed class FuncPoint(Delegate func, params object?[] param)
{
    public void InvokeVoid() => Invoke();

    public object? Invoke() => Invoke(param);

    public object? Invoke(object?[] arguments) =>
        func.GetType()
            .GetMethod(nameof(Action.Invoke))!
            .Invoke(func, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    public void Dump() => AppLog.Info($"Obj:{func.Target?.GetType().Name} Func:{func.Method.Name}");
}
