namespace Client.DevTools.Prompt;

/// <summary>The newbie-status test: it reads a whole number and sends nothing, for what it should send is not settled.</summary>
public sealed class MapJustTestButton2 : MapTestButton
{
    protected override int Row => 0;

    protected override string Caption => "Newbie status";

    /// <summary>The number read by the last click, or null when the text was not one.</summary>
    internal int? Read { get; private set; }

    public override void OnClick() => Read = int.TryParse(input, out var status) ? status : null;

    public void OnPlayerNewbieComplete(int code) => ZROutput.Log("OnPlayerNewbieComplete=" + code);
}
