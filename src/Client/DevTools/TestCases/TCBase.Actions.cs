using Framework.Overlays;

namespace Client.DevTools.TestCases;

public abstract partial class TCBase
{
    /// <summary>One row of the panel: its caption, its parameter texts and how to run it with them.</summary>
    internal readonly record struct Row(Func<string> Name, List<string>? Texts, Action<List<string>>? Run);

    public void Register(Func<string> name, Action? action) => actionNoParamDic[name] = action;

    public void Register(Func<string> name, Action<string>? action)
    {
        action1ParamDic[name] = action;
        AddTexts(name, 1);
    }

    public void Register(Func<string> name, Action<string, string>? action)
    {
        action2ParamDic[name] = action;
        AddTexts(name, 2);
    }

    public void Register(Func<string> name, Action<string, string, string>? action)
    {
        action3ParamDic[name] = action;
        AddTexts(name, 3);
    }

    /// <summary>The first texts of the fields, which an action run before they are edited refuses.</summary>
    void AddTexts(Func<string> name, int count)
    {
        if (!paramDic.TryGetValue(name, out var texts))
            paramDic[name] = texts = [];
        for (var i = 1; i <= count; i++)
            texts.Add("param" + i);
    }

    /// <summary>Every action in drawing order: none, one, two and then three parameters, each as registered.</summary>
    internal IEnumerable<Row> Rows()
    {
        foreach (var (name, action) in actionNoParamDic)
            yield return new(name, null, action is null ? null : _ => action());
        foreach (var (name, action) in action1ParamDic)
            yield return new(name, paramDic[name], action is null ? null : t => action(t[0]));
        foreach (var (name, action) in action2ParamDic)
            yield return new(name, paramDic[name], action is null ? null : t => action(t[0], t[1]));
        foreach (var (name, action) in action3ParamDic)
            yield return new(name, paramDic[name], action is null ? null : t => action(t[0], t[1], t[2]));
    }

    /// <summary>Runs the action of this caption with its current texts, as a press of its button does.</summary>
    internal bool Press(string caption)
    {
        foreach (var row in Rows())
        {
            if (row.Name() != caption)
                continue;
            row.Run?.Invoke(row.Texts ?? []);
            return true;
        }
        return false;
    }

    /// <summary>The model of a unit's step, or null when the tables have no such unit or model.</summary>
    protected static string? ModelOf(int unitId, int grade) =>
        (ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, grade, 0, 0) as ModelConfItem)
            ?.GetUnitModelItem()
            ?.Model2;

    /// <summary>A whole number, or null with the failure logged.</summary>
    protected static int? ReadInt(string text)
    {
        if (int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value))
            return value;
        AppLog.Info($"\"{text}\" is not a whole number");
        return null;
    }

    /// <summary>Logs a timed routine's label and the seconds since it started.</summary>
    protected static void LogElapsed(string label, float startedAt)
    {
        var line = label + (Clock.RealTime - startedAt).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ZRGUI.Log(line);
        AppLog.Info(line);
    }
}
