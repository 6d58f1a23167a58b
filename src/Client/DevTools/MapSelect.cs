using System.Collections;
using Framework.Overlays;
using ZRGame.Downloads;

namespace Client.DevTools;

/// <summary>The way to the sand table: a list of maps to attack or defend, and the automatic test.</summary>
public sealed partial class MapSelect : SceneComponent
{
    const string MapPrefix = "PvP_";
    const string DefaultRecordName = "DefaultReplay";
    internal const string ActionCaption = "Action";
    const float AutoTestSeconds = 300;

    internal static readonly string[] mapName =
    [
        "PvP_A00_4_1",
        "PvP_A00_1_1",
        "PvP_A00_4_3",
        "PvP_A00_4_4",
        "PvP_A00_5_1",
        "PvP_B01_1_2",
    ];

    /// <summary>The scene that lights each map.</summary>
    internal static readonly string[] baseMapName = ["PvP_A00", "PvP_A00", "PvP_A00", "PvP_A00", "PvP_A00", "PvP_B01"];

    static readonly string m_inputString = "A01_1_1";
    static MapSelect? m_instance;

    /// <summary>Game seconds left of an automatic battle. Nothing counts down while it is 0 or less.</summary>
    public static float gameTime { get; set; } = -1;

    [Authored]
    internal Label m_inputText = null!;

    /// <summary>The first child of each list is the entry to copy.</summary>
    [Authored]
    internal SceneObject m_defenceContent = null!;

    [Authored]
    internal SceneObject m_attackContent = null!;

    /// <summary>Covers the lists once a map is chosen.</summary>
    [Authored]
    internal SceneObject loadingCover = null!;

    int index;

    public static string MapName { get; set; } = "";

    /// <summary>The chosen map's base scene.</summary>
    public static string MapWeather { get; set; } = "";

    /// <summary>Where the sand table keeps its record; empty for nowhere.</summary>
    public static string ReplayFileName { get; set; } = "";

    // By file name: base scenes, the common bundle, terrain groups and their art. They stay open; null is a bad file.
    static readonly Dictionary<string, Bundle?> abcr1 = [];
    static readonly Dictionary<string, Bundle?> abcr2 = [];
    static readonly Dictionary<string, Bundle?> abcr3 = [];
    static readonly Dictionary<string, Bundle?> abcr4 = [];

    /// <param name="node">An entry, named by its number.</param>
    public void GoAttack(SceneObject node) => Go(int.Parse(node.Name), GameUI.SandTableMode_Attack);

    public void GoDefence(SceneObject node) => Go(int.Parse(node.Name), GameUI.SandTableMode_Defence);

    /// <summary>From now on every visit to this screen begins another automatic battle.</summary>
    public void AutoTest()
    {
        (GameUI.AutoTest, gameTime) = (true, AutoTestSeconds);
        Go(0, GameUI.SandTableMode_Attack);
    }

    public void InitMapList()
    {
        FillList(m_defenceContent, GoDefence);
        FillList(m_attackContent, GoAttack);
    }

    protected override void OnCreate()
    {
        m_instance.IfAlive()?.SceneObject.Destroy();
        m_instance = this;
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>Back to the base, by the list's own button or the back key, which the list holds while it shows.</summary>
    public void Leave()
    {
        AndroidEscape.Release(Leave);
        (GameUI.AutoTest, gameTime) = (false, -1);
        ZRGUI.Clear();
        State.GetInstance().Switch(SceneKeys.MapSelect, SceneKeys.Home);
        SceneObject.Destroy();
    }

    protected override void OnDestroy() => AndroidEscape.Release(Leave);

    protected override void OnStart()
    {
        // The list holds the back key while it shows; a battle chosen from it takes the key back.
        AndroidEscape.Instance.Register(Leave);
        // The sand table comes back here without a switch, which would have done this.
        SceneSwitch.BattleExitProc();
        m_inputText.Text = m_inputString;
        ReplayFileName = DefaultRecordName;
        InitMapList();
        if (GameUI.AutoTest)
            AutoTest();
    }

    // Kept across scenes for the sake of its own loading, it must not outstay a switch such as a lost connection's.
    protected override void OnUpdate()
    {
        if (SceneLoader.ActiveName == SceneKeys.Disconnect)
            SceneObject.Destroy();
    }

    static void FillList(SceneObject list, Action<SceneObject> go)
    {
        var template = list.Children[0];
        foreach (var (number, map) in mapName.Index())
        {
            var entry = template.Instantiate(list);
            entry.Name = $"{number}";
            string code = map.Replace(MapPrefix, "");
            entry.Find("Text")!.RequireComponent<Label>().Text = code;
            // The button shows what it does; its caption takes the map's code as its name, to find an entry by map.
            if (entry.Find(ActionCaption) is { } caption)
                caption.Name = code;
            entry.RequireComponent<Button>().OnClick.Add(() => go(entry));
        }
        template.SetActive(false);
    }

    void Go(int entry, string mode)
    {
        index = entry;
        (MapWeather, MapName, GameUI.sandTableMode) = (baseMapName[index], mapName[index], mode);
        string action = mode == GameUI.SandTableMode_Attack ? nameof(GoAttack) : nameof(GoDefence);
        ZROutput.LogWarning($"{action} -> MapWeather:{MapWeather}  MapName:{MapName}");
        ZRGUI.Clear();
        AndroidEscape.Release(Leave);
        loadingCover.SetActive(true);
        LoadResource();
        StartRoutine(Switch());
    }
}
