/*
 * Keeps three places in step: the global table, the script data loaded from it, and the panel's
 * controls. Loading decodes the custom file, patches the table, then refreshes the script data and
 * the controls; with no file, the source values are restored instead. Saving runs the other way,
 * from the controls through the table and the script data to the file. The items need their keys
 * before this component's creation step registers them.
 */
using System.IO;
using ZRGame.Simulation.Kernel;
using ZRLibrary.IO;
using StreamReader = ZRLibrary.IO.StreamReader;
using StreamWriter = ZRLibrary.IO.StreamWriter;

namespace Client.DevTools;

/// <summary>A developer's panel that changes global values while a battle runs, and keeps the changes in a file.</summary>
public sealed class GlobalConfManager : BattleService<GlobalConfManager>
{
    public const string FileName = "GlobalConfCustom.dat";

    [Authored]
    internal SceneObject content = null!;

    [Authored]
    internal SceneObject objPanel = null!;

    /// <summary>
    /// Filled once at creation; its order is also the order in which a save writes the pairs.
    /// </summary>
    internal readonly OrderedDictionary<string, GlobalConfKeyValue> Dict_GlobaclConf = [];

    static Conf Tables => Conf.GetInstance();

    public bool IsOpen => objPanel.ActiveSelf;

    IEnumerable<GlobalConfKeyValue> Items => content.GetComponentsInChildren<GlobalConfKeyValue>(includeInactive: true);

    /// <summary>Edits that were not saved are lost.</summary>
    public void Open()
    {
        LoadCustomConf();
        objPanel.SetActive(true);
        SceneObject.SetAsLastSibling();
    }

    public void Close() => objPanel.SetActive(false);

    public void LoadCustomConf()
    {
        if (FileDocumentsManager.GetInstance().Read(FileName) is not { } file)
        {
            LoadSrcConf();
            return;
        }
        try
        {
            // Decoding finishes before the patch begins, so a file that fails to decode leaves the
            // table as it was.
            Tables.Global.Patch(Decode(file));
            ShowValuesInForce();
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException or OverflowException)
        {
            AppLog.Error($"{FileName} Error");
        }
    }

    /// <summary>Goes back to the values that the game came with. The file stays until the next save.</summary>
    public void LoadSrcConf()
    {
        Tables.Global.PatchSrc();
        ShowValuesInForce();
    }

    public void SaveCustomConf()
    {
        OrderedDictionary<string, string> values = new(
            Dict_GlobaclConf.Select(item => KeyValuePair.Create(item.Key, item.Value.GetValue()))
        );
        // The table is patched first because the script data is loaded from it. Both take effect
        // even if the write below fails.
        Tables.Global.Patch(values);
        DataInScript.Load(Tables);
        if (!FileDocumentsManager.GetInstance().Write(FileName, Encode(values)))
            AppLog.Error($"{FileName} could not be written");
        // Rings already on display are removed when the values just saved turn them off.
        if (!ZRTeamRangeEffectManage.RingsShown(Tables))
            ZRTeamRangeEffectManage.Instance?.DelTeamRanges();
    }

    /// <summary>For the scene's builder: the panel may wake before its items do.</summary>
    public void RefreshUIKeys()
    {
        foreach (var item in Items)
            item.Key = item.SceneObject.Name;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Items switched off at this moment are neither shown nor saved. Two active items with the
        // same key make Add throw.
        foreach (var item in Items.Where(item => item.SceneObject.ActiveSelf))
            Dict_GlobaclConf.Add(item.Key, item);
        if (!TestFlag.Enable())
            SceneObject.SetActive(false);
    }

    protected override void OnStart() => LoadCustomConf();

    static byte[] Encode(OrderedDictionary<string, string> values)
    {
        var writer = new StreamWriter();
        // The count comes first, then each key followed by its value: two entries give 2, key,
        // value, key, value. Decode must read in this same order.
        writer.WriteInt32(values.Count);
        foreach (var (key, value) in values)
        {
            writer.WriteString(key);
            writer.WriteString(value);
        }
        return writer.GetData();
    }

    static Dictionary<string, string> Decode(byte[] file)
    {
        var reader = new StreamReader(file);
        Dictionary<string, string> values = [];
        // Arguments are evaluated left to right, so the key is read before its value. A repeated
        // key throws ArgumentException, which LoadCustomConf catches and logs.
        for (int left = reader.ReadCount(); left > 0; left--)
            values.Add(reader.ReadString(), reader.ReadString());
        return values;
    }

    void ShowValuesInForce()
    {
        DataInScript.Load(Tables);
        // SetValue throws when a text lacks a number for one of its sliders, and the items after
        // it then keep their old display.
        foreach (var (key, item) in Dict_GlobaclConf)
            item.SetValue(Tables.GlobalValueString(key));
    }
}
