using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

/// <summary>An ornament such as a wing-tip trail, never started on top of itself.</summary>
public sealed class EffectPointDecoration : LastingEffectPoint
{
    public override void PlayEffect(string session, LODType lod, object? param)
    {
        if (SceneObject.ChildCount == 0)
            base.PlayEffect(session, lod, param);
    }
}
