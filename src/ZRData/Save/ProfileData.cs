/*
 * Keeps small per-account marks as text under composed keys in a SaveData file whose name carries
 * the account id. The typed getters and setters build a key and pass through GetString and
 * SetString, which reach the file by the File property. That property opens the file on first use
 * and again when the logged-in account changes, so no caller has to load or switch anything. A set
 * writes the file out at once.
 */
using ZRData.Network;

namespace ZRData.Save;

/// <summary>Marks that only this device keeps for the logged-in account, such as hints already seen.</summary>
public sealed class ProfileData : ZRLibrary.Pattern.Singleton<ProfileData>
{
    /// <summary>
    /// The open file and the account it belongs to; the two are replaced together, or one account's
    /// marks would land in another's file.
    /// </summary>
    SaveData? file;
    int fileAccountId;

    SaveData File
    {
        get
        {
            int accountId = DataCenter.GetInstance().GetAccountId();
            if (file == null || fileAccountId != accountId)
                (file, fileAccountId) = (new SaveData($"_ProfileData{accountId}.dat"), accountId);
            return file;
        }
    }

    /// <summary>
    /// The key texts are the stored format: after a change to one, marks already on the device are
    /// no longer found. Unit 12 at grade 3 gives "BlueprintUnlock_12_3".
    /// </summary>
    public static string GetBlueprintUnlockKeyString(int unitid, int grade) => $"BlueprintUnlock_{unitid}_{grade}";

    public static string GetBlueprintStateKeyString(int unitid, int grade) => $"BlueprintState_{unitid}_{grade}";

    public static string GetUnitUnlockFirstHintKeyString(int unitid, int grade) =>
        $"UnitUnlockFirstHint{unitid}_{grade}";

    public static string GetUnitUnlockArrowStateKeyString(int x, int y) => $"UnitUnlockArrowState{x}_{y}";

    public string? GetString(string name) => File.Get(name);

    public void SetString(string name, string? data) => File.Set(name, data);

    /// <summary>
    /// A mark never set reads as locked; any stored text but "False" reads as unlocked.
    /// </summary>
    public bool GetBlueprintUnlock(int unitid, int grade) =>
        GetString(GetBlueprintUnlockKeyString(unitid, grade)) is not (null or "False");

    public void SetBlueprintUnlock(int unitid, int grade, bool unlock) =>
        SetString(GetBlueprintUnlockKeyString(unitid, grade), unlock ? "True" : "False");

    public int GetBlueprintState(int unitid, int grade) => GetState(GetBlueprintStateKeyString(unitid, grade));

    public void SetBlueprintState(int unitid, int grade, string state) =>
        SetString(GetBlueprintStateKeyString(unitid, grade), state);

    public int GetUnitUnlockFirstHint(int unitid, int grade) =>
        GetState(GetUnitUnlockFirstHintKeyString(unitid, grade));

    public void SetUnitUnlockFirstHint(int unitid, int grade, string state) =>
        SetString(GetUnitUnlockFirstHintKeyString(unitid, grade), state);

    public int GetUnitUnlockArrowState(int x, int y) => GetState(GetUnitUnlockArrowStateKeyString(x, y));

    public void SetUnitUnlockArrowState(int x, int y, string state) =>
        SetString(GetUnitUnlockArrowStateKeyString(x, y), state);

    public void SetChapterLevelState(int schedule, int chapter, int level, string state) =>
        SetString($"ChapterLevelState_{schedule}_{chapter}_{level}", state);

    /// <summary>
    /// Only "1" and "2" are told apart; a missing mark or any other text, even "3", reads as 0.
    /// </summary>
    int GetState(string name) =>
        GetString(name) switch
        {
            "1" => 1,
            "2" => 2,
            _ => 0,
        };
}
