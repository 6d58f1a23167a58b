namespace Client.Troops.Properties;

/// <summary>A small card beside a skill list with one entry's name and words. Its mask closes it.</summary>
public sealed class UIWindowUnitSkillSuspension : UIWindowExit
{
    public const float Width = 510;
    public const float MinHeight = 130;

    /// <summary>Words shorter than this take the card's least height.</summary>
    const float ShortText = 120;

    /// <summary>What a card moved back from the right of the screen keeps free beside it.</summary>
    const float ScreenMargin = 8;

    [Authored]
    internal UILocalLabel skillDesc = null!;

    [Authored]
    internal UILocalLabel skillName = null!;

    [Authored]
    internal UIIcon skillIcon = null!;

    [Authored]
    internal UIRect form = null!;

    [Authored]
    internal UIIcon skillLevelIcon = null!;

    /// <summary>The card fits the words; the icon and level it is given leave the template's pictures as they are.</summary>
    public void SetSkillInfo(string name, string desc, string icon, int skillLevel)
    {
        skillName.SetLabelDirectly(name);
        skillDesc.SetLabelDirectly(desc);
        var words = skillDesc.SceneObject.RequireComponent<Label>();
        float height = words.PreferredHeight;
        form.Size = new Vector2(Width, height < ShortText ? MinHeight : height);
    }

    /// <summary>
    /// Moves the card to an object's place, then by an offset in its own parent's space; a card that would run past
    /// the right of the screen moves left until it fits, as entries near that edge would otherwise lose their words.
    /// </summary>
    public void PlaceAt(SceneObject anchor, Vector3 offset)
    {
        form.SceneObject.Position = anchor.Position;
        form.SceneObject.LocalPosition += offset;
        var screen = SceneObject.GetUIRect();
        float over = form.AreaIn(screen).XMax - screen.Area.XMax + ScreenMargin;
        if (over > 0)
            form.SceneObject.LocalPosition -= new Vector3(over, 0, 0);
    }
}
