/*
 * Lowers a dead model over m_taskLen seconds and, depending on bSrc, either fades its materials or
 * stops its looping death effects. Enter records the starting height and prepares the materials;
 * Tick then sets height and alpha from the share of time gone, until that passes 1 or the model is
 * destroyed.
 */
using ZRCommon.Rigs;

namespace ZRGame.Presentation.Deaths;

/// <summary>Sinks a dead model a little. With <paramref name="bSrc"/> it fades as well; without, its fires go out.</summary>
public sealed class UnitFadeoutTask(SceneObject m_unitObj, bool bSrc, float m_taskLen = 10, float depth = 1)
    : TStreamTask
{
    const float SoldierDepth = 0.3f;
    const float DepthPerScale = 0.8f;

    Material[] m_fadeMatList = [];
    float m_oriH;
    float m_downHeight;

    // Height and materials are read here, as earlier steps move the model and repaint it.
    public override bool Enter()
    {
        StartClock();
        m_oriH = m_unitObj.Position.Y;
        bool soldier =
            m_unitObj.GetComponent<UnitActor>() is { Stage: not null } actor
            && actor.team.IsInCategory(UnitCategories.Infantry);
        // With a UnitSizeScale of 1, a soldier sinks by 0.8 * 0.3 = 0.24, and anything else by 0.8
        // at the default depth.
        m_downHeight = DataInScript.Instance.UnitSizeScale * DepthPerScale * (soldier ? SoldierDepth : depth);
        if (bSrc)
            BeginFade();
        else
            DeadModel.ActorOf(m_unitObj)?.StopDeathLoops();
        return true;
    }

    public override bool Tick()
    {
        float progress = Elapsed / m_taskLen;
        if (progress > 1 || !m_unitObj.IsAlive())
            return false;
        // Reckoned from the starting height, so no error builds up over the frames. Halfway
        // through, the model is down by half of m_downHeight and its alpha is 0.5.
        m_unitObj.Position = m_unitObj.Position.WithY(m_oriH - progress * m_downHeight);
        foreach (var material in m_fadeMatList)
            material.Color = material.Color.WithAlpha(1 - progress);
        return true;
    }

    void BeginFade()
    {
        m_unitObj.GetComponent<EffectUnit>()?.EffectFadeOut(m_taskLen);
        m_fadeMatList =
        [
            .. m_unitObj
                .GetComponentsInChildren<Renderer>()
                .Where(renderer => renderer.SharedMaterial?.Shader.Name == UnitActor.ModelShader)
                .SelectMany(renderer => renderer.Materials),
        ];
        foreach (var material in m_fadeMatList)
        {
            // Switches from cut-out or plain blending to premultiplied alpha, drawn among the
            // transparent objects, so that the falling alpha shows.
            material.DisableKeyword("_ALPHATEST_ON");
            material.DisableKeyword("_ALPHABLEND_ON");
            material.EnableKeyword("_ALPHAPREMULTIPLY_ON");
            material.RenderQueue = RenderQueue.Transparent;
        }
    }
}
