/*
 * Turns the player's deployment into a text file and plays such a file back as the enemy's army.
 * Saving joins the header, one record per team and the skill selection's data; loading parses the
 * records in turn and fields each through the enemy creation methods. Both build the file name
 * from the map's name, so a formation is found again only on its own map.
 */
using System.Text;
using Client.DevTools;
using ZRLibrary.IO;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    public const string FormationFolder = "FormationConfig";

    /// <summary>Writes the player's deployment to a file of this map.</summary>
    public FormationResult Save(InputField name)
    {
        ZROutput.Log("Save : " + name.Text);
        if (FormationFile(name.Text) is not { } file)
            return FormationResult.BadName;

        var text = new StringBuilder(FormationRecord.Header);
        text.AppendJoin("", GetPlayerTeamAllLayer().Select(RecordToSave));
        // Loading parses everything after the header as records, so text added here must keep to
        // that format.
        text.Append(GameUIPre_SkillSelect.Instance?.SaveDataForGameUI());
        if (FileDocumentsManager.GetInstance().Write(FormationFolder, file, text.ToString()))
            return FormationResult.Saved;
        ZROutput.LogError($"The formation {file} could not be written");
        return FormationResult.NotWritten;
    }

    /// <summary>Makes a saved formation the enemy's army, up to its first record that cannot be fielded.</summary>
    public FormationResult Load(InputField name)
    {
        ZROutput.Log("Load : " + name.Text);
        if (FormationFile(name.Text) is not { } file)
            return FormationResult.BadName;
        if (FileDocumentsManager.GetInstance().ReadText(FormationFolder, file) is not { } text)
            return FormationResult.Missing;

        // Cleared only once the text is read, so a bad name or missing file leaves the present
        // enemy standing.
        ClearEnemy();
        HashSet<(int, int)> taken = [];
        // Stops at the first failure, and teams fielded before it stay.
        bool whole = FormationRecord.ReadAll(text).All(record => record is not null && TryField(record, taken));
        Tasks.PostTaskLogicRunOneTick();
        return whole ? FormationResult.Loaded : FormationResult.Damaged;
    }

    /// <summary>Null for a name that would lead out of the folder.</summary>
    static string? FormationFile(string name) =>
        $"{MapSelect.MapName}{name}.txt" is var file && FileRoot.IsPlainName(file) ? file : null;

    static FormationRecord RecordToSave(TeamGridInfo placed)
    {
        // A route dragged from a team is an order that the team holds, not one of the record's.
        IEnumerable<Vector2> route =
            placed.wayPoints.Count > 0 ? placed.wayPoints : [.. placed.Team.LaunchPoints ?? []];
        var unit = placed.UnitInfo;
        float[] path = [.. route.SelectMany(point => (float[])[point.X, point.Y])];
        return new(unit.Id, unit.Lv, unit.Star, unit.Number, placed.GridIndex, placed.GridLayer, path);
    }

    bool TryField(FormationRecord record, HashSet<(int Layer, int Spot)> taken)
    {
        if (Conf.GetInstance().UnitAttribute.Find(record.UnitId, record.Level) is null || record.Count < 1)
            return false;
        GameUIPre_TroopItem.UnitInfo unit = new(
            "0",
            record.UnitId,
            record.Level,
            record.Star,
            0,
            record.Count,
            "",
            "",
            "",
            "",
            false
        );
        // For a plane, the spot number is its strategy, so neither the map nor the taken set is
        // consulted.
        if (unit.IsPlane)
        {
            CreateEnemyPlane(unit, strategy: record.Spot, path: null);
            return true;
        }
        // The key pairs layer with spot: (0, 5) and (1, 5) can both stand, but a second (0, 5)
        // fails.
        if (!Grids.HasGrid(record.Spot) || !taken.Add((unit.Layer, record.Spot)))
            return false;
        // A path with a coordinate beyond the limit, such as 301, is emptied, yet the team is
        // still fielded.
        CreateEnemyTeam(unit, Grids.GetGridPosition(record.Spot), Grids.GetGridDirection(record.Spot), record.Path);
        return true;
    }
}
