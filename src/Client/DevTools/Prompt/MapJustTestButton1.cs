/*
 * Takes the typed text through the map's level parser and, if it parses, asks the data centre to
 * record a win; the server's code comes back through the callback and is only logged.
 */
namespace Client.DevTools.Prompt;

/// <summary>Reports "schedule-chapter-level" to the server as won with three stars.</summary>
public sealed class MapJustTestButton1 : MapTestButton
{
    const int Stars = DataSave.MostBattleStars;

    protected override int Row => 1;

    protected override string Caption => "Complete level";

    public override void OnClick()
    {
        // Text that does not parse ends the click silently, with nothing sent.
        if (!NVUIMapCanvas.TryParseLevel(input, out var level))
            return;
        DataCenter
            .GetInstance()
            .PlayerCampaignComplete(level.Schedule, level.Chapter, level.Level, Stars, OnPlayerCampaignComplete);
    }

    public void OnPlayerCampaignComplete(int code) => ZROutput.Log("PVE Code=" + code);
}
