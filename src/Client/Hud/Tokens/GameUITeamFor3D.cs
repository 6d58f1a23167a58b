namespace Client.Hud.Tokens;

/// <summary>A team's token: its class, health and level, and whatever is happening to it. It freezes when the team dies.</summary>
public sealed partial class GameUITeamFor3D : SceneComponent
{
    const float TroopNameHeight = 16;

    float m_scale = 1;

    [Authored]
    internal TokenLevel m_lv = null!;

    [Authored]
    internal TokenQuality m_quality = null!;

    [Authored]
    internal TokenBloodBar m_blood = null!;

    [Authored]
    internal TokenStar m_star = null!;

    [Authored]
    internal TokenMorale m_morale = null!;

    [Authored]
    internal TokenSkill m_tokenSkill = null!;

    [Authored]
    internal TokenReloading m_reloading = null!;

    [Authored]
    internal SceneObject m_invisibleCover = null!;

    [Authored]
    internal SceneObject m_exclamationMark = null!;

    [Authored]
    internal SceneObject m_favoriteMark = null!;

    [Authored]
    internal SceneObject m_afraidMark = null!;

    int m_teamId;

    public bool bDeath { get; private set; }
    public bool m_bSelected { get; private set; }

    /// <summary>False while the token is held at the edge of the screen.</summary>
    public bool bInScreen { get; set; }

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

    /// <summary>The covers, the words of each, and the words' shared place over the token.</summary>
    ClipPlayer[] covers = [];
    Label[] coverWords = [];
    Vector2 coverHome;

    /// <summary>This token while its team lives.</summary>
    GameUITeamFor3D? Living => bDeath ? null : this;

    public void InitTeam(
        int id,
        string tag,
        bool self,
        bool aliance,
        bool needGhostTag,
        int unitId,
        int unitLv,
        int unitStar
    )
    {
        m_teamId = id;
        if (Conf.GetInstance().UnitInfo?.IndexUnitId.Find(unitId) is not null)
            m_quality.SetQuality(ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0).GetQuality());
        m_blood.SetIcon(tag);
        m_blood.SetAliance(self, aliance);
        m_lv.SetLevel(unitLv);
        m_star.SetStar(unitStar);
    }

    public void InitTeamDeath(
        int id,
        string tag,
        bool self,
        bool aliance,
        bool needGhostTag,
        int unitId,
        int unitLv,
        int unitStar
    )
    {
        InitTeam(id, tag, self, aliance, needGhostTag, unitId, unitLv, unitStar);
        m_invisibleCover.SetActive(false);
        SetBloodBar(0);
        m_morale.SceneObject.SetActive(false);
    }

    public void SetBloodBar(float length)
    {
        bDeath |= length <= 0;
        m_blood.SetBloodLength(Scalar.Clamp01(length));
    }

    public void ChangeAliance(bool self, bool aliance) => m_blood.SetAliance(self, aliance);

    public void SetTeamImage(bool bSelected)
    {
        if (bDeath)
            return;
        m_bSelected = bSelected;
        m_blood.Select(bSelected);
        m_morale.RevealTroopName(bSelected);
        m_covers.AnchoredPosition = new Vector2(0, bSelected ? TroopNameHeight / m_scale : 0);
        if (bSelected)
            GameUITeamTokenManager.Instance?.ProminentToken(m_teamId);
        else
            GameUITeamTokenManager.Instance?.UnprominentToken(m_teamId);
    }

    public void Token_ShowSkillTip(string skillIconName, string skillName) =>
        m_tokenSkill.ShowSkillTip(skillIconName, skillName);

    public void Token_ShowBuffIcon(string buffIconName, float autoHideTime) =>
        m_tokenSkill.ShowBuffIcon(buffIconName, autoHideTime);

    public void Token_HideBuffIcon(string buffIconName) => m_tokenSkill.HideBuffIcon(buffIconName);

    public void SetMorale(float morale, string state) => Living?.m_morale.SetMorale(morale, state, this);

    public void ShowMorale(bool bShow) => Living?.m_morale.ShowMorale(bShow);

    public void SetTroopName(string troopName) => Living?.m_morale.SetTroopName(troopName);

    /// <summary>Sizes the token with the camera's zoom; its troop's name keeps its size, to stay readable.</summary>
    public void Rescale(float scale)
    {
        m_scale = scale;
        SceneObject.LocalScale = new Vector3(scale);
        m_morale.KeepNameSize(scale);
        if (m_bSelected && !bDeath)
            m_covers.AnchoredPosition = new Vector2(0, TroopNameHeight / scale);
    }

    public void ShowReloadingTime(float reloadingTime) => Living?.m_reloading.SetReloadTime(reloadingTime);

    /// <summary>Veils the token of an enemy that is out of sight.</summary>
    public void OnXX(bool bXX) => Living?.m_invisibleCover.SetActive(!bXX);

    public void ShowExclamationMark() => Living?.m_exclamationMark.SetActive(true);

    public void HideExclamationMark() => Living?.m_exclamationMark.SetActive(false);

    /// <summary>Marks an enemy that the selected team is strong against.</summary>
    public void ShowRestraintIcon() => Living?.m_favoriteMark.SetActive(true);

    /// <summary>Marks an enemy that the selected team is weak against.</summary>
    public void ShowUnRestraintIcon() => Living?.m_afraidMark.SetActive(true);

    public void HideAllRestraintIcon()
    {
        Living?.m_favoriteMark.SetActive(false);
        Living?.m_afraidMark.SetActive(false);
    }
}
