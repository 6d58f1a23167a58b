namespace Lint;

/// <summary>Handlers that a component registers and never takes back, each with why that is sound.</summary>
public static class Registered
{
    public static readonly IReadOnlyDictionary<string, string> KeptForGood = new Dictionary<string, string>([
        .. Each(
            "the base's pop-ups wait in a queue that goes with the base's scene, as the base's view does, and each leaves the queue as it shows",
            "Client.Home.Views.UIHome3 Client.UI.Senders.BusinessProcessorHelper.Register",
            "Client.Home.Views.UIHome3 Client.UI.Senders.BusinessProcessorHelper.RegisterInsertHead"
        ),
    ]);

    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
