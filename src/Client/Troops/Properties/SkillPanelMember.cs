namespace Client.Troops.Properties;

/// <summary>How one screen's skill panel differs from the others'.</summary>
/// <param name="StatesFirst">An entry's own unlock state decides before the unit's level does.</param>
/// <param name="NextStarEntries">The skills of the next star follow the unlock entries, always locked.</param>
/// <param name="BadgeWhenUnlocked">The level badge shows on unlocked entries only, whatever their level.</param>
/// <param name="TooltipCanvas">Where the tooltip opens.</param>
/// <param name="TooltipAtItem">The tooltip stands at the tapped entry rather than at the panel's anchor.</param>
/// <param name="TooltipOffset">Added to the tooltip's local position once it stands at its anchor.</param>
public sealed record SkillPanelMember(
    bool StatesFirst,
    bool NextStarEntries,
    bool BadgeWhenUnlocked,
    string TooltipCanvas,
    bool TooltipAtItem,
    Vector3 TooltipOffset
)
{
    public static readonly SkillPanelMember TroopCreation = new(
        true,
        true,
        false,
        CanvasNames.Main,
        false,
        new(0, 40, 0)
    );
    public static readonly SkillPanelMember CommandUnlock = new(
        false,
        false,
        false,
        CanvasNames.Over,
        false,
        new(40, 70, 0)
    );

    /// <summary>The technology tree's unit shows its skills as the headquarters' unlock does.</summary>
    public static readonly SkillPanelMember TechnologyUnit = CommandUnlock;
    public static readonly SkillPanelMember TroopPreview = new(
        false,
        false,
        true,
        CanvasNames.Main,
        true,
        new(20, 50, 0)
    );
}
