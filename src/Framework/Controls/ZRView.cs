using Framework.Core;

namespace Framework.Controls;

/// <summary>A view that makes its controller the current one while it lives. An override of a step must call its base.</summary>
public class ZRView : View
{
    protected ControlWrapper? m_wrapper;

    public void InitZRView(ControlWrapper wrapper)
    {
        m_wrapper = wrapper;
        wrapper.Initialize(this);
        ZRCore.Instance.RegsiterControl(wrapper);
    }

    public void UninitZRView()
    {
        // A newer view may have registered since; its controller must stay.
        if (ZRCore.HasInstance && ZRCore.Instance.GetControl() == m_wrapper)
            ZRCore.Instance.UnregsiterControl();
        m_wrapper?.Uninitialize();
        m_wrapper = null;
    }

    public void SetUIControl(ControlWrapper wrapper)
    {
        UninitZRView();
        InitZRView(wrapper);
    }

    protected virtual ControlWrapper CreateUIControl() => new();

    /// <summary>False for a view whose controller must go on handling events after the view has gone.</summary>
    protected virtual bool ReleasesControlOnDestroy => true;

    protected override void OnCreate() => InitZRView(CreateUIControl());

    protected override void OnDestroy()
    {
        if (ReleasesControlOnDestroy)
            UninitZRView();
    }
}
