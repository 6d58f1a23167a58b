using System.IO;
using System.Text;
using Content.Maps;

namespace Content.Levels.Plan;

/// <summary>
/// Draws a generated level's map from its layout, the same every time: the enemy in the north on red spots, the player
/// in the south on green ones, and the layout's ground between them.
/// </summary>
public static class FieldPlanner
{
    const int Rows = Cell.Rows;
    const int Attempts = 40;

    /// <summary>Rows A to C hold the red spots, H and I the green ones; the columns count from 0.</summary>
    static readonly (int Row, int First, int Last)[] RedSpots = [(0, 2, 6), (1, 1, 6), (2, 2, 6)];
    static readonly (int Row, int First, int Last)[] GreenSpots = [(7, 2, 5), (8, 2, 6)];

    /// <summary>The map's grid, in the format of the hand-drawn ones.</summary>
    public static SourceFile Draw(LevelPlan plan)
    {
        var random = new Random(plan.Mission.Chapter * 1000 + plan.Mission.Level);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var file = new SourceFile($"Levels/Plan/{plan.Mission.MapName}.txt", Write(plan, random));
            if (Playable(file))
                return file;
        }
        throw new InvalidDataException($"no playable map for {plan.Mission.MapName}");
    }

    static bool Playable(SourceFile file)
    {
        try
        {
            BattleMap.Read(file);
            return true;
        }
        catch (SourceFaultException)
        {
            return false;
        }
    }

    static string Write(LevelPlan plan, Random random)
    {
        var grid = Enumerable
            .Range(0, Rows)
            .Select(row => Enumerable.Repeat(Land.Open, Cell.LengthOf(row)).ToArray())
            .ToArray();
        bool desert = Grounds.GroupOf(plan.Scene) == 'D';
        int crossing = Shape(plan.Line.Ground, grid, random, desert);
        Flanks(grid, random, desert);
        var spots = Enumerable.Range(0, Rows).Select(row => new char[Cell.LengthOf(row)]).ToArray();
        Mark(grid, spots, RedSpots, 'r');
        Mark(grid, spots, GreenSpots, 'g');

        var text = new StringBuilder();
        text.AppendLine($"# {plan.Line.Ground} ground for \"{plan.Mission.Name}\".");
        text.AppendLine($"scene: {plan.Scene}");
        text.AppendLine($"road: J5 H5 G{Math.Min(crossing + 1, 9)} E{crossing + 1} C5 A5");
        for (int row = 0; row < Rows; row++)
        {
            text.Append((char)('A' + row)).Append(row % 2 == 1 ? "    " : "  ");
            text.AppendJoin(
                "  ",
                grid[row]
                    .Select((land, column) => $"{(char)land}{(spots[row][column] == 0 ? ' ' : spots[row][column])}")
            );
            text.AppendLine();
        }
        return text.ToString();
    }

    /// <summary>Lays out the middle of the field, and gives the column of row E where its road crosses.</summary>
    static int Shape(Layout ground, Land[][] grid, Random random, bool desert)
    {
        int middle = 2 + random.Next(5);
        switch (ground)
        {
            case Layout.River:
                Array.Fill(grid[4], Land.Water);
                foreach (var ford in Pick(random, 1, 7, 2 + random.Next(2)).Append(middle))
                    grid[4][ford] = Land.Ford;
                Clumps(grid, random, Land.Wood, 2, rows: (5, 6));
                break;
            case Layout.Ridge:
                Array.Fill(grid[3], Land.Hill);
                foreach (var gap in Pick(random, 0, 7, 2 + random.Next(2)).Append(Math.Min(middle, 7)))
                    grid[3][gap] = Land.Open;
                foreach (var crest in Pick(random, 1, 7, 3))
                    grid[2][crest] = Land.Highland;
                Clumps(grid, random, Land.Wood, 1, rows: (5, 6));
                break;
            case Layout.Woods:
                Clumps(grid, random, desert ? Land.Wood : Land.WoodedHighland, 1, rows: (3, 5));
                Clumps(grid, random, Land.Wood, 4, rows: (2, 6));
                break;
            case Layout.Town:
                Houses(grid, middle);
                Clumps(grid, random, Land.Wood, 2, rows: (2, 6));
                // The briefing rings the houses and speaks of streets: a town whose every house the trees have covered
                // gets them back.
                if (!grid.Any(row => row.Contains(Land.Town)))
                    Houses(grid, middle);
                grid[4][middle - 1] = Land.Open;
                break;
            case Layout.Pass:
                var wall = desert ? Land.Cliff : Land.Hill;
                for (int row = 2; row <= 6; row++)
                {
                    int width = row % 2 == 0 ? 2 : 1 + random.Next(2);
                    for (int i = 0; i < width; i++)
                        (grid[row][i], grid[row][^(i + 1)]) = (wall, wall);
                }
                grid[4][middle] = Land.Highland;
                break;
            default:
                foreach (
                    var (row, column) in Enumerable.Range(0, 4).Select(_ => (2 + random.Next(5), 1 + random.Next(6)))
                )
                    grid[row][column] = random.Next(2) == 0 ? Land.Wood : Land.Highland;
                break;
        }
        return middle;
    }

    static void Houses(Land[][] grid, int middle)
    {
        grid[4][middle] = grid[4][middle + 1] = Land.Town;
        grid[3][Math.Min(middle, 7)] = Land.Town;
    }

    /// <summary>Some rough ground on the edges, which the battle leaves alone and the scenery carries on.</summary>
    static void Flanks(Land[][] grid, Random random, bool desert)
    {
        Land[] rough = desert ? [Land.Cliff, Land.Highland, Land.Open] : [Land.Hill, Land.Wood, Land.Open];
        foreach (int row in (int[])[0, 1, 8, 9])
        foreach (int column in (int[])[0, Cell.LengthOf(row) - 1])
            grid[row][column] = rough[random.Next(rough.Length)];
    }

    static void Clumps(Land[][] grid, Random random, Land land, int count, (int First, int Last) rows)
    {
        for (int i = 0; i < count; i++)
        {
            int row = rows.First + random.Next(rows.Last - rows.First + 1);
            int column = random.Next(Cell.LengthOf(row) - 1);
            grid[row][column] = grid[row][column + 1] = land;
            if (random.Next(2) == 0 && row + 1 <= rows.Last)
                grid[row + 1][Math.Min(column, Cell.LengthOf(row + 1) - 1)] = land;
        }
    }

    static IEnumerable<int> Pick(Random random, int first, int last, int count) =>
        Enumerable.Range(first, last - first + 1).OrderBy(_ => random.Next()).Take(count);

    /// <summary>A spot needs ground that every troop can stand on.</summary>
    static void Mark(Land[][] grid, char[][] spots, (int Row, int First, int Last)[] where, char sign)
    {
        foreach (var (row, first, last) in where)
            for (int column = first; column <= last; column++)
            {
                if (grid[row][column] is not (Land.Open or Land.Highland))
                    grid[row][column] = Land.Open;
                spots[row][column] = sign;
            }
    }
}
