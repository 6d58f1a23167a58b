using System.IO;
using Salient;

namespace Journeys.Startup;

/// <summary>
/// Two copies that use a server elsewhere hold their folder too: a second one started on the same folder is refused,
/// where it had logged in to the same account beside the first and written the folder's marks and logs over its own.
/// </summary>
sealed class SecondCopyElsewhereJourney : SecondCopyJourney
{
    protected override string LockFile => GameSession.ClaimFile;

    /// <summary>Nothing listens here: the refusal comes before any connection.</summary>
    protected override string? ServerUrl => "http://127.0.0.1:9";
}
