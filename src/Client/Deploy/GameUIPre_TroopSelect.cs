/*
 * Keeps the chosen kinds as bit flags and turns them into the tags that the troop row is filtered
 * by. OnStart ties each button to ProcessClickFilter, which works out the new flags, repaints the
 * buttons and then sends the tag list as a message. GameUIPre_TroopScroll takes that list and
 * rebuilds its cards.
 */
namespace Client.Deploy;

/// <summary>The troop list's filter bar, on which several kinds may be chosen at once.</summary>
public sealed class GameUIPre_TroopSelect : SceneComponent
{
    static readonly Color btnFontUnSelected = new(0.2157f, 0.1568f, 0.1176f);
    static readonly Color btnFontSelected = new(0.788f, 0.753f, 0.698f);

    [Authored]
    internal SceneObject m_uiSelectBar = null!;

    [Authored]
    internal FilterButton[] buttons = [];

    /// <summary>Each name is also the tag of the units that it selects.</summary>
    [Flags]
    public enum EButtonType
    {
        None = 0,
        LightTank = 1 << 0,
        Infantry = 1 << 1,
        GrenadeLauncher = 1 << 2,
        MotorizedInfantry = 1 << 3,
        AntiTankGun = 1 << 4,
        Defence = 1 << 5,
        MediumTank = 1 << 6,
        ArmoredCar = 1 << 7,
        Grenadier = 1 << 8,
        Chopper = 1 << 9,
        FlakCannon = 1 << 10,
        HeavyTank = 1 << 11,
        TankDestroyer = 1 << 12,
        AutomatedCannon = 1 << 13,
        Bombardier = 1 << 14,
        All = (1 << 15) - 1,
    }

    /// <summary>
    /// Zero and All (32767) are not powers of two, so None and All drop out and the single kinds
    /// remain.
    /// </summary>
    public static IEnumerable<EButtonType> Filters =>
        Enum.GetValues<EButtonType>().Where(type => int.IsPow2((int)type));

    public EButtonType FilterType { get; private set; } = EButtonType.All;

    /// <summary>Opens the sheet, and folds a raid's star goals, which unfold over the corner that the sheet rises into.</summary>
    public void OnClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        Client.Battle.Director.GameUICombatBonus.Instance?.Fold();
        m_uiSelectBar.SetActive(true);
    }

    public void OnClickCloseSelectBar() => m_uiSelectBar.SetActive(false);

    public void ProcessClickFilter(EButtonType filter)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click02");
        // From All, a press narrows to that one kind; after that, presses toggle. Infantry (2) and
        // then Defence (32) give 34, and Infantry again leaves 32. A press on Defence would now
        // give 0, so it is dropped and the last kind stays chosen.
        var chosen = filter == EButtonType.All || FilterType == EButtonType.All ? filter : FilterType ^ filter;
        if (chosen == EButtonType.None)
            return;
        FilterType = chosen;
        FilterChanged();
        TMessageDispatcher.Required.SendMessage(EUIMessageID.GameUIPre_TroopSlect, this, [GetUITagListByFilterType()]);
    }

    public List<string> GetUITagListByFilterType() =>
        [.. Filters.Where(filter => FilterType.HasFlag(filter)).Select(filter => filter.ToString())];

    public void FilterChanged()
    {
        foreach (var (type, _, chosenFace, caption) in buttons)
        {
            // All contains each flag, so without this case each button would light up beside the
            // All button.
            bool on = FilterType == EButtonType.All ? type == EButtonType.All : FilterType.HasFlag(type);
            chosenFace.SetActive(on);
            caption.Color = on ? btnFontSelected : btnFontUnSelected;
        }
    }

    protected override void OnStart()
    {
        foreach (var entry in buttons)
            entry.Button.OnClick.Add(() => ProcessClickFilter(entry.Type));
        FilterChanged();
    }

    [Authored]
    internal sealed record FilterButton(EButtonType Type, Button Button, SceneObject ChosenFace, Label Caption);
}
