using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Asks a question with two buttons, and keeps the answer.</summary>
public sealed class GEHandlerUIShowPrompt : GEHandler
{
    [Authored]
    public string TextIdTitle = "";

    [Authored]
    public string TextIdContent = "";

    [Authored]
    public string TextIdButton1 = "";

    [Authored]
    public string TextIdButton2 = "";

    int result;

    /// <summary>1 or 2 for the button; 0 until the first answer.</summary>
    public int GetResult() => result;

    protected override void OnHandler() =>
        Director.UIShowPrompt(TextIdTitle, TextIdContent, TextIdButton1, TextIdButton2, OnPromptResult);

    void OnPromptResult(int answer)
    {
        result = answer;
        SetComplete();
    }
}
