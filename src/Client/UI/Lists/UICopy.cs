using ZRLibrary.Containers;

namespace Client.UI.Lists;

/// <summary>Fills a list with pooled copies of one sample item.</summary>
public sealed class UICopy : SceneComponent
{
    public delegate void OnGetCopyDelegate(SceneObject copy);

    public delegate void OnReleaseCopyDelegate(SceneObject copy);

    public delegate void OnUpdateCopyDelegate(int count, SceneObject copy);

    [Authored]
    public SceneObject sample = null!;

    readonly ResourcePool<SceneObject> m_resourcePool;
    readonly List<SceneObject> m_copys = [];
    OnGetCopyDelegate? m_getCopyDelegate = DefaultCopyGet;
    OnReleaseCopyDelegate? m_releaseCopyDelegate = DefaultCopyRelease;

    public UICopy() => m_resourcePool = new(OnCopyGet, OnCopyRelease);

    /// <param name="del">Gets each copy with its index, gives it a parent and fills it.</param>
    /// <returns>The copies; always the same list.</returns>
    public List<SceneObject> UpdateCopy(int count, OnUpdateCopyDelegate del)
    {
        ReleaseCopy();
        for (int i = 0; i < count; i++)
        {
            var copy = TakeCopy();
            PlaceLikeSample(copy);
            copy.Name = $"Copy{i:D02}";
            m_copys.Add(copy);

            // Pooled copies come back in another order, and a layout goes by the order of siblings.
            copy.SetAsLastSibling();
            del(i, copy);
        }
        return m_copys;
    }

    public void ReleaseCopy()
    {
        m_copys.ForEach(m_resourcePool.ReleaseResource);
        m_copys.Clear();
    }

    public void OnCopyGet(SceneObject copy) => m_getCopyDelegate?.Invoke(copy);

    public void OnCopyRelease(SceneObject copy) => m_releaseCopyDelegate?.Invoke(copy);

    public void ResetCopyGetDelegate() => m_getCopyDelegate = DefaultCopyGet;

    public void ResetCopyReleaseDelegate() => m_releaseCopyDelegate = DefaultCopyRelease;

    public void AddCopyGetDelegate(OnGetCopyDelegate del) => m_getCopyDelegate += del;

    public void RemoveCopyGetDelegate(OnGetCopyDelegate del) => m_getCopyDelegate -= del;

    public void AddCopyReleaseDelegate(OnReleaseCopyDelegate del) => m_releaseCopyDelegate += del;

    public void RemoveCopyReleaseDelegate(OnReleaseCopyDelegate del) => m_releaseCopyDelegate -= del;

    public void ClearCopyGetDelegate() => m_getCopyDelegate = null;

    public void ClearCopyReleaseDelegate() => m_releaseCopyDelegate = null;

    static void DefaultCopyGet(SceneObject copy) => copy.SetActive(true);

    static void DefaultCopyRelease(SceneObject copy) => copy.SetActive(false);

    SceneObject TakeCopy()
    {
        if (m_resourcePool.GetResource() is { } pooled)
            return pooled;

        m_resourcePool.AddResource(sample.Instantiate());
        return m_resourcePool.GetResource()!;
    }

    void PlaceLikeSample(SceneObject copy)
    {
        // A rectangle's local position depends on its parent's area, and a new copy has no parent yet.
        if (copy.GetComponent<UIRect>() is { } rect)
            rect.AnchoredPosition = sample.GetUIRect().AnchoredPosition;
        else
            copy.LocalPosition = sample.LocalPosition;
        copy.LocalRotation = sample.LocalRotation;
        copy.LocalScale = sample.LocalScale;
    }
}
