/*
 * Coroutines that each time one kind of loading in real time and log the span. Unit templates must
 * be loaded before copies are made, because InitUnit instantiates only what LoadUnitTemplate left
 * in m_templateIndex. The two bundle tests load the same models, one after another or all at once,
 * the latter tracking unfinished ids in procIndex.
 */
using System.Collections;
using ZRGame.Assets;

namespace Client.DevTools.TestCases;

public sealed partial class TCAndroid
{
    static AssetGame Assets => AssetGame.GetInstance();

    internal IEnumerator LoadMapSync()
    {
        var start = Clock.RealTime;
        AssetManager.GetInstance().LoadAssetBundle(BundleNames.WorldMap, "");
        // Both pauses fall inside the logged time, so it is more than the loading alone.
        yield return Wait.Seconds(BundlePause);
        AssetManager.GetInstance().LoadAssetBundle(BundleNames.MapPreviewConf, "");
        yield return Wait.Seconds(BundlePause);
        LogElapsed("LoadMapSync:", start);
    }

    internal IEnumerator LoadMapTemplate()
    {
        var start = Clock.RealTime;
        foreach (var name in MapTemplates)
            _ = Assets.GetTemplateWorldMap(name);
        yield return null;
        LogElapsed("LoadMapTemplate:", start);
    }

    internal IEnumerator LoadUnitSync()
    {
        var start = Clock.RealTime;
        foreach (var (_, model) in Models())
            Assets.LoadUnit(model, AssetGame.High);
        yield return null;
        LogElapsed("LoadUnitSync:", start);
    }

    internal IEnumerator LoadUnitTemplate()
    {
        var start = Clock.RealTime;
        m_templateIndex = [];
        // A model without a template gets no entry, and InitUnit then makes no copies of it.
        foreach (var (id, model) in Models())
            if (Assets.GetTemplateUnitLab(model, Side) is { } template)
                m_templateIndex[id] = template;
        yield return null;
        LogElapsed("LoadUnitTemplate:", start);
    }

    internal IEnumerator InitUnit()
    {
        var start = Clock.RealTime;
        // Must come first: the loop below replaces the lists in m_unit, which hold the references
        // used to destroy earlier copies.
        DestroyUnits();
        foreach (var (id, template) in m_templateIndex)
            m_unit[id] = [.. Enumerable.Range(0, CopiesPerUnit).Select(_ => template.Instantiate())];
        yield return null;
        LogElapsed("InitUnit:", start);
    }

    internal IEnumerator LoadUnitOneByOneProc()
    {
        var start = Clock.RealTime;
        yield return LoadUnitOneByOne();
        yield return null;
        LogElapsed("LoadUnitOneByOne:", start);
    }

    IEnumerator LoadUnitOneByOne()
    {
        // Each yield waits for one model's load before the next begins.
        foreach (var (_, model) in Models())
            yield return Assets.LoadUnitProc(model, AssetGame.High);
        yield return null;
    }

    internal IEnumerator LoadUnitTogetherProc()
    {
        var start = Clock.RealTime;
        yield return LoadUnitTogether();
        yield return null;
        LogElapsed("LoadUnitTogether:", start);
    }

    IEnumerator LoadUnitTogether()
    {
        procIndex = [];
        foreach (var (id, model) in Models())
        {
            // Added before the routine starts; if a load finished at once, its removal would
            // otherwise precede the add and the wait below would not end.
            procIndex.Add(id);
            StartRoutine(LoadUnit(id, model));
        }
        // Completion is noticed only at a poll, so the logged time can run over by about one
        // interval.
        while (procIndex.Count > 0)
            yield return Wait.Seconds(TogetherPoll);
    }

    IEnumerator LoadUnit(int id, string model)
    {
        yield return Assets.LoadUnitProc(model, AssetGame.High);
        procIndex.Remove(id);
    }
}
