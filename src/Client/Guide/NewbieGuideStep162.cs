using Client.WorldMap2.Windows;

namespace Client.Guide;

/// <summary>A page that pops the dispatch window's ban icons.</summary>
public sealed class NewbieGuideStep162 : NewbieGuideStep
{
    public List<SceneObject> BanList = [];

    protected override void OnEnable()
    {
        // Without the window the earlier list stays.
        if (SceneObject.Parent?.Parent?.Parent?.GetComponent<NVUIWindowPVETask>() is { } window)
            BanList = window.GetBanIcons();
        base.OnEnable();
    }

    protected override IEnumerable<SceneObject> Targets() => BanList.Where(icon => icon.IsAlive());
}
