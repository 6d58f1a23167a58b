namespace Client.Hud.Tokens;

public sealed partial class GameUITeamFor3D
{
    internal const string SelectClip = "Anim_TokenSelect";
    internal const string ShakeClip = "Anim_TokenShake";
    internal const string RecoverClip = "Anim_MoraleRecoverSlow";
    internal const string DownSlowClip = "Anim_MoraleDownSlow";
    internal const string DownFastClip = "Anim_MoraleDownFast";
    internal const string DownSuddenClip = "Anim_MoraleDownSudden";

    /// <summary>A later clip shows over an earlier one.</summary>
    static readonly string[] MoraleLayers = [RecoverClip, DownSlowClip, DownFastClip, DownSuddenClip];

    [Authored]
    internal ClipPlayer m_animation = null!;

    [Authored]
    internal ClipPlayer m_animation_main = null!;

    [Authored]
    internal ClipPlayer m_animation_morale = null!;

    // The covers: words that flash over the token for a hit in the flank, in the rear, a heavy hit, flight and surrender.
    [Authored]
    internal ClipPlayer m_ceji = null!;

    [Authored]
    internal ClipPlayer m_beiji = null!;

    [Authored]
    internal ClipPlayer m_zhongchuang = null!;

    [Authored]
    internal ClipPlayer m_runaway = null!;

    [Authored]
    internal ClipPlayer m_surrender = null!;

    /// <summary>Holds the covers, and makes room for the name of a selected troop.</summary>
    [Authored]
    internal UIRect m_covers = null!;

    /// <summary>The hit cover last asked for.</summary>
    ClipPlayer? tipAnim;

    bool IsBreaking => m_surrender.IsPlaying || m_runaway.IsPlaying;

    public void OnCeJi() => Living?.tipAnim = m_ceji;

    public void OnBeiJi() => Living?.tipAnim = m_beiji;

    public void OnZhongJi() => Living?.tipAnim = m_zhongchuang;

    public void OnRunaway()
    {
        if (IsBreaking)
            return;
        AppLog.Warning("OnRunaway");
        PlayCover(m_runaway);
    }

    public void OnSurrender()
    {
        if (m_surrender.IsPlaying)
            return;
        AppLog.Warning("OnSurrender");
        PlayCover(m_surrender);
    }

    public void PlayAnimation(string anim) => Living?.m_animation.Play(anim);

    public void PlaySelectedAnimation() => PlayAnimation(SelectClip);

    public void PlaySideBackHitAnimation() => Living?.m_animation_main.Play(ShakeClip);

    public void PlayDamageAnimation() => PlayMorale(DownFastClip);

    public void PlayMoraleDownSwitchAnimation() => PlayMorale(DownSlowClip);

    public void PlayMoraleDownSuddenAnimation() => PlayMorale(DownSuddenClip);

    public void PlayMoraleRecoverSlowAnimation() => PlayMorale(RecoverClip);

    protected override void OnCreate()
    {
        m_invisibleCover.SetActive(false);
        for (var layer = 0; layer < MoraleLayers.Length; layer++)
            m_animation_morale[MoraleLayers[layer]]!.Layer = layer;
    }

    protected override void OnUpdate()
    {
        if (tipAnim is not { } cover)
            return;
        tipAnim = null;
        if (!IsBreaking && !m_ceji.IsPlaying && !m_beiji.IsPlaying && !cover.IsPlaying)
            PlayCover(cover);
    }

    void PlayMorale(string clip)
    {
        if (!bDeath && !m_animation_morale.IsClipPlaying(clip))
            m_animation_morale.Play(clip);
    }

    /// <summary>The covers share one place, so the one that plays puts the others out.</summary>
    void PlayCover(ClipPlayer cover)
    {
        foreach (var each in (ReadOnlySpan<ClipPlayer>)[m_ceji, m_beiji, m_zhongchuang, m_runaway, m_surrender])
            each.SceneObject.SetActive(each == cover);
        cover.Play();
        cover.Sample();
    }
}
