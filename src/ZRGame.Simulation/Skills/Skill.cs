using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace ZRGame.Simulation.Skills;

/// <summary>A behaviour of a team or unit that puts its row's buffs on and off as the battle goes.</summary>
public partial class Skill
{
    // Replaced only as the skill is handed on to an owner of a later tick.
    protected SkillBuffOwner m_owner;
    protected readonly SkillItem m_skillItem;

    /// <summary>Exactly as many as the row names and the tables have: every unit that a battle makes has its skills.</summary>
    protected Buff[] m_buffs = [];
    bool buffsKept;

    // Every unit that a battle makes learns its kind's skills, so each row is parsed once. Rows never change once
    // loaded; the table lets a row's entry go with the row.
    static readonly ConditionalWeakTable<SkillItem, RowBuffs> BuffsOf = new();

    internal sealed record RowBuffs((string Name, int Level)[] Buffs, bool LevelsMissing);

    public Skill(SkillBuffOwner owner, SkillItem skillItem)
    {
        m_owner = owner;
        m_skillItem = skillItem;
        try
        {
            CreateBuffs();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            ZROutput.LogError($"{error.Message} {error.StackTrace}");
            ZROutput.LogError($"{skillItem.TriggerBuffs} {skillItem.BuffLevels}");
        }
    }

    /// <summary>A buff that has not been entered yet; null, with a logged error, when there is no such buff.</summary>
    public static Buff? CreateBuff(SkillBuffOwner owner, string buffName, int buffLevel)
    {
        if (DataInScript.Tables.Buff.Find(buffName, buffLevel) is not { } row)
        {
            ZROutput.LogError($"No buff config in excel : {buffName} {buffLevel}");
            return null;
        }

        Buff? buff = BuffCatalog.Create(owner, row);
        if (buff == null)
            ZROutput.LogError($"No cs file of buff : {buffName}");
        return buff;
    }

    /// <summary>A fresh buff of the same kind and level for another owner.</summary>
    public static Buff CreateBuff(SkillBuffOwner owner, Buff buff) => BuffCatalog.Create(owner, buff.GetBuffItem())!;

    internal SkillItem Row => m_skillItem;

    /// <summary>Whether the kind does anything in <see cref="OnSkillUpdate"/>, which most kinds leave empty.</summary>
    internal bool ActsEachTick => ActingKinds.GetOrAdd(GetType(), ActsInUpdate);

    static readonly ConcurrentDictionary<Type, bool> ActingKinds = new();

    static bool ActsInUpdate(Type kind) =>
        kind.GetMethod(nameof(OnSkillUpdate), Type.EmptyTypes)!.DeclaringType != typeof(Skill);

    internal SkillBuffOwner Owner => m_owner;

    /// <summary>
    /// Whether <see cref="Reset"/> makes this skill what a new one of its row is for another owner: false for a kind
    /// that holds state of its own or a buff that cannot be reset, which are made anew.
    /// </summary>
    internal bool CanBeHandedOn
    {
        get
        {
            if (!ResetsWithTheBase)
                return false;
            foreach (Buff buff in m_buffs)
                if (!buff.CanReset)
                    return false;
            return true;
        }
    }

    /// <summary>
    /// Makes a skill that an owner has left what a new one of its row is for the owner that takes it, of the same sort,
    /// team or unit, as the one that left it; only for one that <see cref="CanBeHandedOn"/>.
    /// </summary>
    internal void Reset(SkillBuffOwner owner)
    {
        m_owner = owner;
        foreach (Buff buff in m_buffs)
            buff.Reset(owner);
        buffsKept = false;
    }

    /// <summary>True for a kind with no state beyond the base's; a kind that adds a field answers false or resets it.</summary>
    private protected virtual bool ResetsWithTheBase => GetType() == typeof(Skill);

    public string GetSkillName() => m_skillItem.SkillName;

    public int GetSkillLevel() => m_skillItem.SkillLevel;

    /// <summary>The main parameter: a distance, a time, a share or a level gap, as the skill needs.</summary>
    public float GetSkillValue() => m_skillItem.Values;

    public void AddBuffs()
    {
        m_owner.ShowSkillTip(m_skillItem);
        m_owner.ShowBuffTip(m_skillItem, SkillBuffOwner.NoAutoHide);
        foreach (Buff buff in m_buffs)
            m_owner.AddBuff(buff);
    }

    public void RemoveBuffs()
    {
        if (m_buffs.Length == 0)
            return;
        m_owner.HideBuffTip(m_skillItem);
        foreach (Buff buff in m_buffs)
            m_owner.RemoveBuff(buff);
    }

    /// <summary>Adds or removes the buffs only when the wish differs from the last one.</summary>
    protected void KeepBuffs(bool wanted)
    {
        if (wanted == buffsKept)
            return;
        buffsKept = wanted;
        if (wanted)
            AddBuffs();
        else
            RemoveBuffs();
    }

    protected IEnumerable<Buff> CopyBuffsFor(SkillBuffOwner recipient) =>
        m_buffs.Select(buff => CreateBuff(recipient, buff));

    protected bool RollRate() => GameManager.GetRandom(0f, 1f) < m_skillItem.Rate;

    /// <summary>Counts a running timer down by one tick; true in the tick in which it ends.</summary>
    protected static bool RunsOut(ref float timer) => timer > 0 && (timer -= TimeManager.DeltaTime) <= 0;

    void CreateBuffs()
    {
        var (buffs, levelsMissing) = BuffsOf.GetValue(m_skillItem, ParseBuffs);
        if (buffs.Length > 0)
        {
            var made = new Buff[buffs.Length];
            var count = 0;
            foreach (var (name, level) in buffs)
            {
                if (CreateBuff(m_owner, name, level) is { } buff)
                    made[count++] = buff;
            }
            m_buffs = count == made.Length ? made : made[..count];
        }
        if (levelsMissing)
            throw new FormatException($"{GetSkillName()} names more buffs than levels.");
    }

    /// <summary>A row's buffs paired with their levels; a row that names more buffs than levels pairs what it can.</summary>
    /// <exception cref="FormatException">A level is not a whole number; such a row is parsed again at every use.</exception>
    internal static RowBuffs ParseBuffs(SkillItem row)
    {
        string[] names = Split(row.TriggerBuffs);
        string[] levelTexts = Split(row.BuffLevels);
        var levels = new int[levelTexts.Length];
        for (int level = 0; level < levels.Length; level++)
            levels[level] = int.Parse(levelTexts[level], CultureInfo.InvariantCulture);
        // A loop, not a query: parsed in the tick of a skill's first use, where the query's iterator was compiled.
        var buffs = new (string Name, int Level)[int.Min(names.Length, levels.Length)];
        for (int buff = 0; buff < buffs.Length; buff++)
            buffs[buff] = (names[buff], levels[buff]);
        return new(buffs, levels.Length < names.Length);
    }

    static string[] Split(string? list) => string.IsNullOrEmpty(list) ? [] : list.Split(',');
}
