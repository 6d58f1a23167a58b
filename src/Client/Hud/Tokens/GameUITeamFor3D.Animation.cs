/*
 * Plays a token's clips: the covers that flash words over it, the morale clips, and the select and
 * shake clips. A hit cover is only noted in tipAnim and started by the next OnUpdate, while flight
 * and surrender go straight to PlayCover. Requests made through Living and PlayMorale do nothing
 * once the team is dead; OnRunaway and OnSurrender make no such check. OnCreate fills the cover
 * arrays that PlayCover and ShownCover walk.
 */
namespace Client.Hud.Tokens;

public sealed partial class GameUITeamFor3D
{
    internal const string SelectClip = "Anim_TokenSelect";
    internal const string ShakeClip = "Anim_TokenShake";
    internal const string RecoverClip = "Anim_MoraleRecoverSlow";
    internal const string DownSlowClip = "Anim_MoraleDownSlow";
    internal const string DownFastClip = "Anim_MoraleDownFast";
    internal const string DownSuddenClip = "Anim_MoraleDownSudden";

    bool IsBreaking => m_surrender.IsPlaying || m_runaway.IsPlaying;

    /// <summary>
    /// Hits that come before the next OnUpdate overwrite one another, so the last one asked for is
    /// the one considered.
    /// </summary>
    public void OnCeJi() => Living?.tipAnim = m_ceji;

    public void OnBeiJi() => Living?.tipAnim = m_beiji;

    public void OnZhongJi() => Living?.tipAnim = m_zhongchuang;

    public void OnRunaway()
    {
        if (IsBreaking)
            return;
        AppLog.Info("OnRunaway");
        PlayCover(m_runaway);
    }

    public void OnSurrender()
    {
        // Tests surrender alone, not IsBreaking, so surrender replaces a running flight cover but
        // flight never replaces surrender.
        if (m_surrender.IsPlaying)
            return;
        AppLog.Info("OnSurrender");
        PlayCover(m_surrender);
    }

    public void PlayAnimation(string anim) => Living?.m_animation.Play(anim);

    public void PlaySelectedAnimation() => PlayAnimation(SelectClip);

    public void PlaySideBackHitAnimation() => Living?.m_animation_main.Play(ShakeClip);

    public void PlayDamageAnimation() => PlayMorale(DownFastClip);

    public void PlayMoraleDownSwitchAnimation() => PlayMorale(DownSlowClip);

    public void PlayMoraleDownSuddenAnimation() => PlayMorale(DownSuddenClip);

    public void PlayMoraleRecoverSlowAnimation() => PlayMorale(RecoverClip);

    /// <summary>The words of the cover on show, or null.</summary>
    internal Label? ShownCover
    {
        get
        {
            // Both arrays share one order, so words i belong to cover i.
            for (var i = 0; i < coverWords.Length; i++)
                if (
                    covers[i].SceneObject.ActiveInHierarchy
                    && coverWords[i] is { SceneObject.ActiveInHierarchy: true } words
                )
                    return words;
            return null;
        }
    }

    /// <summary>Moves the cover's words from their place by a number of pixels on the screen, y up.</summary>
    internal void ShiftCover(Label words, Vector2 pixels) => TokenMorale.Shift(words.UIRect, coverHome, pixels);

    protected override void OnCreate()
    {
        covers = [m_ceji, m_beiji, m_zhongchuang, m_runaway, m_surrender];
        coverWords =
        [
            .. covers.Select(cover => cover.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!),
        ];
        if (coverWords.FirstOrDefault() is { } first)
            coverHome = first.UIRect.AnchoredPosition;
        m_invisibleCover.SetActive(false);
        // The index becomes the layer: RecoverClip gets 0 and DownSuddenClip 3.
        for (var layer = 0; layer < MoraleLayers.Length; layer++)
            m_animation_morale[MoraleLayers[layer]]!.Layer = layer;
    }

    protected override void OnUpdate()
    {
        if (tipAnim is not { } cover)
            return;
        // Cleared before the test below, so a hit that may not show now is dropped, not kept for
        // later.
        tipAnim = null;
        // m_zhongchuang is not tested, so a flank or rear hit can replace a running heavy-hit
        // cover, but not the reverse.
        if (!IsBreaking && !m_ceji.IsPlaying && !m_beiji.IsPlaying && !cover.IsPlaying)
            PlayCover(cover);
    }

    void PlayMorale(string clip)
    {
        // A clip already playing runs on instead of starting over.
        if (!bDeath && !m_animation_morale.IsClipPlaying(clip))
            m_animation_morale.Play(clip);
    }

    /// <summary>The covers share one place, so the one that plays puts the others out.</summary>
    void PlayCover(ClipPlayer cover)
    {
        foreach (var each in covers)
            each.SceneObject.SetActive(each == cover);
        cover.Play();
        cover.Sample();
    }
}
