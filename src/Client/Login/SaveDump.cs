/*
 * Logs the player, troops, blueprints, shelter tasks and events of a save as one JSON line each,
 * in developer mode only.
 */
using System.Text.Json;

namespace Client.Login;

/// <summary>Writes a freshly loaded save to a developer's log.</summary>
static class SaveDump
{
    /// <summary>
    /// System.Text.Json skips public fields unless told to include them.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static void Write(DataSave save)
    {
        if (!Application.IsDeveloperMode)
            return;
        AppLog.Info("========== Dump Save ==========");
        object[] records =
        [
            save.player,
            .. save.troops.Values,
            .. save.blueprints.Values.SelectMany(grades => grades.Values),
            .. save.shelterTasks.Values,
            .. save.events.Values,
        ];
        // Passed as object, each record is serialized by its runtime type, so its own members are
        // written.
        foreach (object record in records)
            AppLog.Info($"{record.GetType().Name} {JsonSerializer.Serialize(record, Format)}");
        AppLog.Info($"ShelterTaskCurrent {save.shelterTaskCurrent}");
        AppLog.Info("========================================");
    }
}
