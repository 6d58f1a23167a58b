using Engine.Assets;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Meshes;

/// <summary>Replaces the meshes below its object by one for each material, as it is created.</summary>
public sealed class MeshCombine : SceneComponent
{
    const float ReleaseDelay = 0.1f;

    /// <summary>The vertex channels to keep, separated by commas; empty keeps them all.</summary>
    [Authored]
    public string combineParam = "";

    /// <summary>Lets the device drop the meshes that were merged.</summary>
    public void Release() => GC.Collect(0, GCCollectionMode.Optimized);

    protected override void OnCreate()
    {
        try
        {
            MeshTool.CombineMesh(
                SceneObject,
                destroy: true,
                immediate: false,
                combineParam.Length == 0 ? [] : combineParam.Split(',')
            );
            CallAfter(ReleaseDelay, Release);
        }
        catch (Exception error)
        {
            ZROutput.LogError(error.Message);
            ZROutput.LogError(error.StackTrace);
            ZROutput.LogError(SceneObject.Name + " combine mesh error!");
        }
    }
}
