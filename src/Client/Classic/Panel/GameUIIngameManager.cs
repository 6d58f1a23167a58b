/*
 * Builds the row of air-support buttons and keeps its width in step with their number.
 * ClassicPanel hands each new plane to AddSkill, which has Create copy the button template under
 * m_skillContent, and SizeRow then widens the row. Selection, cooldown and strike marks are left
 * to the GameUISkillButtonGroup on that same content object, which callers reach through Group.
 */
namespace Client.Classic.Panel;

/// <summary>The earlier in-battle panel: a row of air-support buttons sized to its content, and tables of team cards.</summary>
public sealed class GameUIIngameManager : SceneComponent
{
    public enum ESkillType
    {
        Fighter = 0,
        Bomber = 1,
    }

    public const string SkillTemplate = "AA/GameInUI/GameUISkill";
    /// <summary>
    /// ClassicPanel passes this number to the group for its lookups, while a button registers under
    /// its own authored GroupId. The two must match, or a selected button is not found.
    /// </summary>
    public const int SkillGroup = 1;

    static readonly string[] RomanLevels =
    [
        "I",
        "II",
        "III",
        "IV",
        "V",
        "VI",
        "VII",
        "VIII",
        "IX",
        "X",
        "XI",
        "XII",
        "XIII",
        "XIV",
        "XV",
        "XVI",
        "XVII",
        "XVIII",
        "XIX",
        "XX",
    ];

    static GameUIIngameManager? m_instance;

    public int m_maxUITeamCount = 10;

    [Authored(Optional = true)]
    internal SceneObject? m_teamUI_self1;

    [Authored(Optional = true)]
    internal SceneObject? m_teamUI_self2;

    [Authored(Optional = true)]
    internal SceneObject? m_teamUI_enemy1;

    [Authored(Optional = true)]
    internal SceneObject? m_teamUI_enemy2;

    readonly Dictionary<int, GameUITeam> m_GameUITeamTable = [];
    readonly Dictionary<int, GameUITeam> m_GameUITeamTableSelf = [];
    readonly Dictionary<int, GameUITeam> m_GameUITeamTableArmy = [];

    [Authored]
    internal SceneObject m_skillContent = null!;

    public static GameUIIngameManager? Instance => m_instance.IfAlive();

    /// <summary>
    /// The group must sit on the content object itself. Create registers buttons through it, so a
    /// content object without one breaks the first button added.
    /// </summary>
    public GameUISkillButtonGroup Group => m_skillContent.GetComponent<GameUISkillButtonGroup>()!;

    /// <summary>
    /// Built afresh from the children at each read, leaving out children that carry no GameUISkill.
    /// </summary>
    public IReadOnlyList<GameUISkill> Skills =>
        [.. m_skillContent.Children.Select(child => child.GetComponent<GameUISkill>()).OfType<GameUISkill>()];

    public void InitSkill(IEnumerable<GameUISkillData> skills)
    {
        // The row's width is not touched here; OnStart sizes it for buttons that exist by then.
        foreach (var skill in skills)
            Create(skill);
    }

    public void AddSkill(GameUISkillData skill)
    {
        Create(skill);
        SizeRow();
    }

    public void UpdateTroopsTeamData(int id, float newHpRate)
    {
        if (m_GameUITeamTable.TryGetValue(id, out var card))
            card.SetBloodBar(newHpRate, true);
    }

    /// <summary>
    /// Levels start at 1 and the table at 0, so 4 reads index 3 and gives "IV", while 0 or 21 gives
    /// "?" instead of an index out of range.
    /// </summary>
    public static string GetLVByInt(int lv) => lv is >= 1 and <= 20 ? RomanLevels[lv - 1] : "?";

    /// <summary>The team lists of this panel are kept by the battle's own display; these build no cards.</summary>
    public void CreateUITeam(GameUITeamData data, bool self, SceneObject? row) { }

    public void InitTroopsTeam(IEnumerable<GameUITeamData> self, IEnumerable<GameUITeamData> enemy) { }

    public void AddTroopsTeamSelf(IEnumerable<GameUITeamData> self) { }

    public void AddTroopsTeamEnemy(IEnumerable<GameUITeamData> army) { }

    protected override void OnCreate() => m_instance = this;

    protected override void OnStart() => SizeRow();

    void Create(GameUISkillData skill)
    {
        var copy = BuiltInResources.Load<Template>(SkillTemplate)?.Instantiate(m_skillContent);
        if (copy is null)
            return;
        // Registration puts the button in the group's list, without which neither selection nor
        // cooldown would reach it.
        copy.GetComponent<GameUISkillButton>()?.RegisterButton(Group);
        copy.LocalScale = Vector3.One;
        var shown = copy.GetComponent<GameUISkill>()!;
        shown.InitSkill(skill.Team, skill.SkillId, skill.SkillName, skill.SkillType);
        skill.UISkillWindow = shown;
    }

    /// <summary>As wide as its buttons and the gaps between them.</summary>
    void SizeRow()
    {
        if (m_skillContent.GetComponent<GridLayout>() is not { } grid)
            return;
        int n = m_skillContent.Children.Count;
        // Three cells 100 wide with gaps of 10 give 3 * 100 + 2 * 10 = 320; a fraction is cut off.
        // The content and its parent both get this width and keep their heights.
        float width = (int)(n * grid.CellSize.X + (n - 1) * grid.Spacing.X);
        foreach (var rect in (UIRect?[])[m_skillContent.GetUIRect(), m_skillContent.Parent?.GetUIRect()])
            rect?.SizeDelta = rect.SizeDelta with { X = width };
    }
}
