using System.Reflection;
using ZRLibrary.Logging;

namespace Framework.Controls;

/// <summary>Base of the messages that screens post to the controller of the current view.</summary>
public class Event
{
    public object? param;

    /// <summary>For the handler to call when the work is done; the framework never does.</summary>
    public Action<bool>? callback;

    public void Dump() => AppLog.Info(ToString());

    public override string ToString() =>
        string.Concat(
            GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => $"{field.FieldType} {field.Name}:{field.GetValue(this)};")
        );
}
