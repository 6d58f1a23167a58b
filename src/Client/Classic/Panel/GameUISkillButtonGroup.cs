namespace Client.Classic.Panel;

/// <summary>
/// The numbered groups of skill buttons, of which at most one a group is selected, and the marks left on the ground
/// where a skill was released.
/// </summary>
public sealed class GameUISkillButtonGroup : SceneComponent
{
    public enum EButtonState
    {
        Released = 0,
        Selected = 1,
    }

    const float DegreesPerRadian = 57.29578f;

    /// <summary>Left unset, the battle's own strike marks are used.</summary>
    [Authored(Optional = true)]
    internal Template? m_fighterEffect;

    [Authored(Optional = true)]
    internal Template? m_bomberEffect;

    readonly Dictionary<int, List<GameUISkillButton>> m_gameUISkillGroup = [];
    readonly Dictionary<int, SceneObject> m_skillEffectDict = [];

    public IReadOnlyList<GameUISkillButton> ButtonsOf(int group) => m_gameUISkillGroup.GetValueOrDefault(group) ?? [];

    public SceneObject? EffectOf(int skillId) => m_skillEffectDict.GetValueOrDefault(skillId);

    public void RegisterButton(int id, GameUISkillButton button)
    {
        if (!m_gameUISkillGroup.TryGetValue(id, out var list))
            m_gameUISkillGroup[id] = list = [];
        list.Add(button);
    }

    public void UnregisterButton(int id, GameUISkillButton button) =>
        m_gameUISkillGroup.GetValueOrDefault(id)?.Remove(button);

    /// <summary>A released button that is clicked lets go of the group's selected one first.</summary>
    public void SkillButtonClick(int id, GameUISkillButton button)
    {
        if (button.ButtonState != EButtonState.Released)
            return;
        foreach (
            var other in ButtonsOf(id)
                .Where(other => other != button && other.ButtonState == EButtonState.Selected)
                .ToList()
        )
            other.ChangeButtonState();
    }

    public GameUISkill? GetCurSelSkill(int group) =>
        ButtonsOf(group)
            .FirstOrDefault(button => button.ButtonState == EButtonState.Selected)
            ?.GetComponent<GameUISkill>();

    /// <summary>Positions are ground points as (x, z).</summary>
    public void ResealeSkill(Vector2 posStart, Vector2 posEnd, int group)
    {
        SetCurSkillDisable(group);
        ReleaseSkillButton(posStart, posEnd, group);
    }

    public void CoolDownSkill(int skillId, float seconds, int group) => SetSkillCD(skillId, seconds, group);

    public void DelSkillEffect(int skillId)
    {
        if (!m_skillEffectDict.Remove(skillId, out var effect))
            return;
        AppLog.Warning("DelSkill:" + skillId);
        effect.Destroy();
    }

    public void SetCurSkillDisable(int group)
    {
        foreach (var button in ButtonsOf(group).Where(button => button.ButtonState == EButtonState.Selected))
            button.SetButtonDisable(true);
    }

    public void SetSkillCD(int skillId, float seconds, int group)
    {
        foreach (var button in ButtonsOf(group).Where(button => button.GetComponent<GameUISkill>()?.SkillId == skillId))
            button.SetButtonCD(seconds);
    }

    /// <summary>The angle about the vertical that turns the x axis along a direction on the ground.</summary>
    public static float YawAlong(Vector2 posStart, Vector2 posEnd)
    {
        var d = (posEnd - posStart).Normalized;
        float angle = MathF.Acos(Math.Clamp(d.X, -1, 1)) * DegreesPerRadian;
        return d.Y >= 0 ? -angle : angle;
    }

    void ReleaseSkillButton(Vector2 posStart, Vector2 posEnd, int group)
    {
        var (type, id) = (GameUIIngameManager.ESkillType.Fighter, 0);
        if (ButtonsOf(group).FirstOrDefault(button => button.ButtonState == EButtonState.Selected) is { } selected)
        {
            selected.ChangeButtonState();
            if (selected.GetComponent<GameUISkill>() is { } skill)
                (type, id) = (skill.SkillType, skill.SkillId);
        }
        // One mark an id: a new release takes the place of the last.
        DelSkillEffect(id);
        var template =
            (type == GameUIIngameManager.ESkillType.Bomber ? m_bomberEffect : m_fighterEffect)
            ?? BuiltInResources.Load<Template>(
                type == GameUIIngameManager.ESkillType.Bomber
                    ? GameUIBase.BomberMarkTemplate
                    : GameUIBase.FighterMarkTemplate
            );
        if (template?.Instantiate(new Vector3(posEnd.X, 0, posEnd.Y), Quaternion.Identity) is not { } effect)
            return;
        m_skillEffectDict[id] = effect;
        AppLog.Warning($"Create Skill Effect:{effect.Name},{effect.Position}");
        effect.Rotation = Rotation.AngleAxis(YawAlong(posStart, posEnd), Vector3.UnitY);
    }
}
