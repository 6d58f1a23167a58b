namespace Client.DevTools.TestCases;

/// <summary>Keeps one test panel of each class on its own object, and at most one of them open.</summary>
public sealed class TCManager : SingleActor<TCManager>
{
    readonly Dictionary<Type, TCBase> tcDic = [];

    public T? Get<T>()
        where T : TCBase => tcDic.GetValueOrDefault(typeof(T)) as T;

    public void Add<T>()
        where T : TCBase, new()
    {
        if (tcDic.ContainsKey(typeof(T)))
            return;
        var panel = SceneObject.AddComponent<T>();
        panel.seq = tcDic.Count;
        tcDic[typeof(T)] = panel;
    }

    public void Remove<T>()
        where T : TCBase
    {
        if (tcDic.Remove(typeof(T), out var panel))
            panel.Destroy();
    }

    public void Reset(TCBase tb)
    {
        foreach (var panel in tcDic.Values)
            if (panel != tb)
                panel.enableTc = false;
    }
}
