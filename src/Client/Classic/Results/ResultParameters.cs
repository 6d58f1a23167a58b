using System.Globalization;

namespace Client.Classic.Results;

/// <summary>The readings that the earlier result screens share of a battle's result parameters.</summary>
static class ResultParameters
{
    /// <summary>A value that is not a whole number counts as 0, so a damaged answer still shows a screen.</summary>
    public static int Int(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>"id:amount"; a missing or broken part counts as -1 for the id and 0 for the amount.</summary>
    public static (int Id, int Amount) Pair(string value) =>
        value.Split(':') is [var id, var amount, ..] ? (Int(id), Int(amount))
        : value.Length > 0 ? (Int(value), 0)
        : (-1, 0);

    /// <summary>"name:count|name:count"; pieces that are not exactly two parts are passed over, and a repeat keeps the first.</summary>
    public static void Blueprints(string value, Dictionary<string, int> into)
    {
        foreach (string piece in value.Split('|', StringSplitOptions.RemoveEmptyEntries))
            if (piece.Split(':') is [var name, var count])
                into.TryAdd(name, Int(count));
    }

    public static void Echo(string key, string value)
    {
        AppLog.Info($"Result {key}={value}");
    }

    public static string Signed(int value) => "+" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The experience, medals and money gained, each with its sign.</summary>
    public static void ShowGains(SettlementAmounts amounts, Label exp, Label medals, Label money)
    {
        exp.Text = Signed(amounts.ExpNum);
        medals.Text = Signed(amounts.MedalNum);
        money.Text = Signed(amounts.MoneyNum);
    }

    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A child at a path of names, or an error that names the template's missing part.</summary>
    public static T Bind<T>(SceneObject from, string path)
        where T : SceneComponent
    {
        var found = from.Find(path)?.GetComponent<T>();
        if (found is null)
            AppLog.Error($"{from.Name} has no {typeof(T).Name} at {path}");
        return found!;
    }

    public static SceneObject Node(SceneObject from, string path)
    {
        var found = from.Find(path);
        if (found is null)
            AppLog.Error($"{from.Name} has nothing at {path}");
        return found ?? from;
    }
}
