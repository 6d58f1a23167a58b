/*
 * Keeps the state of one plane's button and hands its taps to the manager, which answers through
 * SetPressed. UseSkill marks the plane as away and drains the gauge; CDSkill starts the refill,
 * whose callback clears CDing and lets taps through again. Init must come before the first tap,
 * which needs the manager.
 */
using ZRGame.ScriptedEvents;

namespace Client.Battle;

/// <summary>A plane's button: ready, armed, away, refuelling or lost.</summary>
public sealed class BattleSkillItem : TeamCard
{
    public const string ArmedClip = "SkillBreath";

    const float ClickGuardSeconds = 1;

    [Authored]
    internal BattleSkillFuel comFuel = null!;

    /// <summary>Shown once the plane is lost.</summary>
    [Authored]
    internal SceneObject goDamage = null!;

    BattleSkillManager comManager = null!;

    /// <summary>From the call until the tanks are full again.</summary>
    bool CDing;
    /// <summary>
    /// Once set it stays set, and both taps and refills are then ignored.
    /// </summary>
    bool death;
    float clickInterval = -1;

    public bool IsPressed { get; private set; }

    ClipPlayer? anim => GetComponent<ClipPlayer>();

    public void Init(int teamId, string iconName, int lv, int star, string name, BattleSkillManager manager)
    {
        comManager = manager;
        Show(teamId, iconName, lv, star, name);
    }

    public void OnClick()
    {
        if (clickInterval > 0)
            return;
        // The guard starts on a tap that is refused below, too.
        clickInterval = ClickGuardSeconds;
        if (!death && !CDing)
            comManager.OnItemClick(TeamID);
    }

    public void SetPressed(bool bPress)
    {
        // The manager calls this on each filled button at every accepted tap, so an unchanged
        // state must not replay the clip or report a pick.
        if (bPress == IsPressed)
            return;
        IsPressed = bPress;
        if (bPress)
        {
            anim?.Play(ArmedClip);
            GameEventManager.GetInstance()?.SetPlanePick(true);
        }
        else
        {
            anim?.Stop(ArmedClip);
            // The clip may stop partway, so the size is put back by hand.
            SceneObject.LocalScale = Vector3.One;
        }
    }

    public void UseSkill()
    {
        CDing = true;
        comFuel.UseSkill();
    }

    public void CDSkill(float cd)
    {
        // A plane is idle when it is made, too, and has then spent no fuel.
        if (CDing && !death)
            comFuel.StartCD(cd, () => CDing = false);
    }

    public void DeathSkill()
    {
        death = true;
        SetPressed(false);
        comFuel.SetDeath();
        goDamage.SetActive(true);
    }

    protected override void OnCreate() => goDamage.SetActive(false);

    protected override void OnUpdate()
    {
        if (clickInterval > 0)
            clickInterval -= Clock.DeltaTime;
    }
}
