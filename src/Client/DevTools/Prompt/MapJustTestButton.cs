namespace Client.DevTools.Prompt;

/// <summary>Starts the PvE battle of "chapter-level" in the current schedule.</summary>
public sealed class MapJustTestButton : MapTestButton
{
    protected override int Row => 2;

    protected override string Caption => "Test PvE";

    public override void OnClick() => NVUIMapCanvas.Instance?.DirectTestPvE(input);
}
