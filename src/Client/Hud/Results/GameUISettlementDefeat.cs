namespace Client.Hud.Results;

/// <summary>Says why a battle was lost and what it cost, and offers three ways out.</summary>
public sealed class GameUISettlementDefeat : SceneComponent
{
    public GameUISettlement5 cmpParent = null!;

    [Authored]
    internal Label textCup = null!;

    [Authored]
    internal OpacityGroup CupGroup = null!;

    [Authored]
    internal Label textDefeatReason = null!;

    [Authored]
    internal Button btnGotoBase = null!;

    [Authored]
    internal Button btnGotoMap = null!;

    /// <summary>The reason that every lost battle gives, which names the enemy's strongest kind where it can.</summary>
    public const string FailedReason = "G_results_failed_pve";

    /// <summary>
    /// The lines of advice, at the size that it is made with, that the panel has room for: the guide's line has its
    /// room between them, with the cups lost under them, and the exits on a wide screen. The advice's length follows
    /// the battle, as the enemy's strongest kind that still stands, and one line more left the guide's line no room but
    /// beside BASE, over the other exits.
    /// </summary>
    const int AdviceLines = 4;

    /// <summary>The least size that a long advice is set at to keep to its lines, still read at a glance.</summary>
    const int LeastAdviceSize = 16;

    /// <summary>The advice's size as the panel was made, before a long advice was set smaller.</summary>
    int? adviceSize;

    /// <summary>
    /// What the defeat says: its flag and heading, the advice, and the cups lost where any were. Whatever leads the
    /// player on from here must leave these readable.
    /// </summary>
    public SceneObject[] Verdict =>
        [
            .. new[] { SceneObject.FindDeep("Flag"), SceneObject.FindDeep("Ribbon") }.OfType<SceneObject>(),
            textDefeatReason.SceneObject,
            .. CupGroup.SceneObject.ActiveSelf ? [CupGroup.SceneObject] : Array.Empty<SceneObject>(),
        ];

    /// <summary>Whether the advice sends the player to the base, where the cash buys a level, before trying again.</summary>
    public bool LeadsToTheBase { get; private set; }

    /// <summary>Whether the base is where the army grows, by the headquarters or by a new troop, rather than a troop's level.</summary>
    public bool GrowsTheArmy { get; private set; }

    public void Init(int cup, string reasonId)
    {
        // No cups lost, no line for them: an empty line would keep its room, and the guide's line clear of it.
        CupGroup.SceneObject.SetActive(cup != 0);
        textCup.Text = $"{cup}";
        // The advice names the kinds that the way to the base leads to, so it comes first.
        textDefeatReason.Text =
            reasonId == FailedReason ? DefeatAdvice.ForThisBattle() : Language.GetInstance().GetText(reasonId);
        KeepTheAdviceToItsLines();
        var spend = reasonId == FailedReason ? DefeatSpending.Find() : null;
        LeadsToTheBase = spend is not null;
        GrowsTheArmy = spend is { Where: not DefeatSpending.Where.Troop };
        GetComponent<Animator>()!.SetBool(GameUISettlement5.ShowParameter, true);
    }

    /// <summary>Sets a long advice smaller, as far as it must, so that it takes no more height than its lines.</summary>
    internal void KeepTheAdviceToItsLines()
    {
        var advice = textDefeatReason;
        int made = adviceSize ??= advice.FontSize;
        advice.FontSize = made;
        float width = advice.SceneObject.GetUIRect().Size.X;
        if (width <= 0)
            return;
        float room = AdviceLines * Font.LineHeight * made * advice.LineSpacing + HeightSlack;
        while (advice.FontSize > LeastAdviceSize && advice.PreferredHeightAt(width) > room)
            advice.FontSize--;
    }

    /// <summary>Canvas units that a measured height may run over its lines' by, for rounding.</summary>
    const float HeightSlack = 0.5f;

    public void OnClickGotoBase()
    {
        DefeatSpending.LeadAtTheBase();
        cmpParent.SettlementDefeatOntoBase?.Invoke();
        btnGotoBase.Enabled = false;
    }

    public void OnClickGotoWorldmap()
    {
        DefeatSpending.Forget();
        cmpParent.SettlementDefeatOntoWorldmap?.Invoke();
        btnGotoMap.Enabled = false;
    }

    public void OnClickGotoRetry() => cmpParent.SettlementDefeatOntoRestart?.Invoke();
}
