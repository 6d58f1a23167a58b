/*
 * Turns taps into selection and runs the button's cooldown. A tap first lets the group release
 * another selected button, then flips this one's state and plays the matching clip. When the skill
 * is used, the group disables and releases the button, and SetButtonCD starts a countdown that
 * OnUpdate shows as text and a shrinking mask until the button opens again. RegisterButton must
 * come first for the group to know the button.
 */
using System.Globalization;

namespace Client.Classic.Panel;

/// <summary>A pressable skill: selected or released within its group, with a mask that covers it while disabled or cooling.</summary>
public sealed class GameUISkillButton : SceneComponent, IPointerClickHandler
{
    public const string SelectClip = "FJTB_push";
    public const string ReleaseClip = "FJTB_push_02";

    [Authored]
    internal ClipPlayer AniCmp = null!;

    [Authored]
    internal int GroupId = 1;

    GameUISkillButtonGroup? GroupManager;

    [Authored]
    internal Image m_imgMask = null!;

    [Authored]
    internal Label m_txtPauseTime = null!;

    bool m_disable;
    GameUISkillButtonGroup.EButtonState m_buttonState = GameUISkillButtonGroup.EButtonState.Released;
    float m_startCDTime;
    float m_cdDurTime;
    bool m_cooling;

    public GameUISkillButtonGroup.EButtonState ButtonState => m_buttonState;

    public int Group => GroupId;

    public bool IsDisabled => m_disable;

    public bool IsCooling => m_cooling;

    public float MaskFill => m_imgMask.FillAmount;

    public string PauseText => m_txtPauseTime.Text;

    public void RegisterButton(GameUISkillButtonGroup group)
    {
        GroupManager = group;
        group.RegisterButton(GroupId, this);
    }

    public void SetButtonDisable(bool b)
    {
        // Only blocks taps and sets the mask; the selected state stays as it was, so the group
        // releases a used button separately.
        m_disable = b;
        m_imgMask.FillAmount = b ? 1 : 0;
        if (!b)
            m_txtPauseTime.Text = "";
    }

    /// <summary>In game seconds, so a pause or a faster battle stretches or shortens it.</summary>
    public void SetButtonCD(float seconds)
    {
        // Comes before the countdown's own values because it fills the mask completely, the state
        // from which OnUpdate shrinks it.
        SetButtonDisable(true);
        (m_startCDTime, m_cdDurTime, m_cooling) = (Clock.Time, seconds, true);
        m_txtPauseTime.Text = ((int)seconds).ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeButtonState()
    {
        bool selected = m_buttonState == GameUISkillButtonGroup.EButtonState.Selected;
        string clip = selected ? ReleaseClip : SelectClip;
        // The clip holds its last frame, so the button keeps its selected or released look after
        // the animation ends.
        if (AniCmp.GetClip(clip) is { } found)
            found.WrapMode = WrapMode.ClampForever;
        AniCmp.Play(clip);
        m_buttonState = selected
            ? GameUISkillButtonGroup.EButtonState.Released
            : GameUISkillButtonGroup.EButtonState.Selected;
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (m_disable)
            return;
        // The group must hear of the click before the state flips. It acts only on a button that
        // is still Released, so in the other order the previously selected button would stay
        // selected too.
        GroupManager?.SkillButtonClick(GroupId, this);
        ChangeButtonState();
    }

    protected override void OnUpdate()
    {
        if (!m_cooling)
            return;
        float remaining = m_cdDurTime - (Clock.Time - m_startCDTime);
        // Leaving here at zero or below also keeps a cooldown of zero seconds from reaching the
        // division further down.
        if (remaining <= 0)
        {
            m_cooling = false;
            SetButtonDisable(false);
            return;
        }
        // Counts up to the next second so that "0" is not shown: with 4.2 of 6 seconds left the
        // text is "5" and the mask 0.7 full.
        m_txtPauseTime.Text = ((int)remaining + 1).ToString(CultureInfo.InvariantCulture);
        m_imgMask.FillAmount = remaining / m_cdDurTime;
    }

    protected override void OnDestroy() => GroupManager?.UnregisterButton(GroupId, this);
}
