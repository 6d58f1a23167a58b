namespace Engine.Desktop.Gpu;

/// <summary>Keeps the device's copies of assets current, and frees each when its asset is destroyed or collected.</summary>
sealed class GpuResources : IDisposable
{
    readonly List<(WeakReference<GraphicsAsset> Owner, GpuResource Copy)> all = [];

    public int Count => all.Count;

    public GpuMesh Of(Mesh mesh)
    {
        var copy = CopyOf<GpuMesh>(mesh);
        if (copy.Version != mesh.Version)
        {
            long began = FrameProfile.Enter();
            copy.Upload(mesh);
            FrameProfile.Leave(began, FrameProfile.Renderer.PuttingMeshesOnTheDevice);
        }
        copy.Version = mesh.Version;
        return copy;
    }

    public GpuTarget TargetOf(RenderTexture texture) => CopyOf<GpuTarget>(texture);

    public GpuTexture TextureOf(Texture texture) => CopyOf<GpuTexture>(texture);

    /// <summary>False, and nothing bound, for a render texture that no camera has drawn into yet.</summary>
    public bool Bind(Texture texture, Uniform sampler)
    {
        if (texture is RenderTexture)
        {
            (texture.DeviceCopy as GpuTarget)?.BindTexture(sampler);
            return texture.DeviceCopy is not null;
        }

        var copy = CopyOf<GpuTexture>(texture);
        Refresh(texture);
        copy.Bind(sampler);
        return true;
    }

    /// <summary>Brings the device's copy up to date now, if it has one: sooner than when it is next drawn.</summary>
    public void Refresh(Texture texture)
    {
        if (texture.DeviceCopy is GpuTexture copy && copy.Version != texture.Version)
        {
            long began = FrameProfile.Enter();
            copy.Refresh(texture);
            FrameProfile.Leave(began, FrameProfile.Renderer.PuttingTexturesOnTheDevice);
            copy.Version = texture.Version;
        }
    }

    public void ReleaseOrphans() => Release(everything: false);

    public void Dispose() => Release(everything: true);

    void Release(bool everything)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.TryGetTarget(out var owner) && owner.IsAlive() && !everything)
                continue;
            owner?.DeviceCopy = null;
            all[i].Copy.Dispose();
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    T CopyOf<T>(GraphicsAsset asset)
        where T : GpuResource, new()
    {
        if (asset.DeviceCopy is T existing)
            return existing;
        var copy = new T();
        asset.DeviceCopy = copy;
        all.Add((new(asset), copy));
        return copy;
    }
}
