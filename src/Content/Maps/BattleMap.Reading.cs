/*
 * Turns the text of a grid file into a BattleMap and rejects one that breaks the rules. Read feeds
 * the lines one by one to ReadLine, which fills the scene, the shelter task, the roads and,
 * through ReadRow, the lands and spots in field order. Validate then checks the finished map. Both
 * signal a fault with InvalidDataException, which Read rethrows with the file's path.
 */
using System.IO;
using Content.Maps.Scenery;
using ZRGame.Simulation.Maps;

namespace Content.Maps;

public sealed partial class BattleMap
{
    /// <summary>
    /// The shortest scene name accepted; "PvE_A00" just meets it.
    /// </summary>
    const int SceneNameLength = 7;
    const int FewestRedSpots = 3;

    /// <summary>Throws, naming the file, for a map that could not be played.</summary>
    public static BattleMap Read(SourceFile file)
    {
        var map = new BattleMap(Path.GetFileNameWithoutExtension(file.Name));
        foreach (var (index, line) in file.Text.Split('\n').Index().Where(entry => !entry.Item.StartsWith('#')))
        {
            try
            {
                // Trimming also removes the carriage return of a Windows line ending, and a blank
                // line becomes an empty array, which ReadLine skips.
                map.ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (InvalidDataException fault)
            {
                throw new SourceFaultException(file.Path, index + 1, fault.Message);
            }
        }
        // These faults concern the map as a whole, so they carry no line number.
        try
        {
            map.Validate();
            return map;
        }
        catch (InvalidDataException fault)
        {
            throw new SourceFaultException(file.Path, null, fault.Message);
        }
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["scene:", var scene]:
                Scene = scene;
                break;
            case ["shelter:", var text] when int.TryParse(text, out int id):
                ShelterTaskId = id;
                break;
            case ["road:", _, _, ..]:
                roads.Add([.. words.Skip(1).Select(Cell.At)]);
                break;
            // A first word of one character starts a row. Once the field is full the guard fails,
            // and a surplus row ends in the default case as unreadable.
            case [[var letter], .. var signs] when lands.Count < Cell.Field.Count:
                ReadRow(letter, signs);
                break;
            default:
                throw new InvalidDataException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    void ReadRow(char letter, string[] signs)
    {
        // Lands are added in field order, so their count is the index of the next cell, and its
        // row is the one due. For row 1 the letter must be B.
        int row = Cell.Field[lands.Count].Row;
        Require(letter == 'A' + row, $"row {letter} is out of order");
        Require(signs.Length == Cell.LengthOf(row), $"row {letter} needs {Cell.LengthOf(row)} cells");
        foreach (var sign in signs)
        {
            // The second character is optional and gives the zero Spot when absent. A cast accepts
            // any number, so the IsDefined checks below are what reject unknown characters.
            var (land, spot) = ((Land)sign[0], (Spot)sign.ElementAtOrDefault(1));
            Require(sign.Length <= 2 && Enum.IsDefined(land) && Enum.IsDefined(spot), $"unknown sign {sign}");
            lands.Add(land);
            spots.Add(spot);
        }
    }

    void Validate()
    {
        // Comes first because the spot lists below look up every cell of the field by its id,
        // which needs a full grid.
        Require(lands.Count == Cell.Field.Count, $"a map has {Cell.Rows} rows");
        Require(
            Scene.Length >= SceneNameLength && Climate.Groups.ContainsKey(Group),
            "the scene names no terrain group"
        );
        Require(GreenSpots.Count > 0, "no green spot");
        Require(RedSpots.Count >= FewestRedSpots, $"fewer than {FewestRedSpots} red spots");
        Require(ShelterTaskId is null || Headquarters is not null, "a defence needs a headquarters spot");

        // Infantry must reach every spot, and tanks every one that they may stand on.
        Cell[] all = [.. GreenSpots, .. RedSpots];
        RequireJoined(all, PathType.Infantry);
        RequireJoined([.. all.ExceptBy(Obstacles(PathType.Tank), cell => cell.Id)], PathType.Tank);
    }

    /// <summary>
    /// Flood fill from the first cell: all the others must be reachable from it over ground open to
    /// this type. An empty list passes, as nothing is pushed and nothing is checked.
    /// </summary>
    void RequireJoined(Cell[] cells, PathType type)
    {
        var blocked = Obstacles(type);
        var reached = new HashSet<Cell>();
        var open = new Stack<Cell>(cells.Take(1));
        while (open.TryPop(out var cell))
        {
            // Neighbours are pushed unchecked and sifted here. Add returns false for a cell
            // already reached, which is what ends the walk.
            if (cell.IsInField && !blocked.Contains(cell.Id) && reached.Add(cell))
                cell.Neighbours.ToList().ForEach(open.Push);
        }
        foreach (var cell in cells)
            Require(reached.Contains(cell), $"the spot {cell} is closed to {type}");
    }
}
