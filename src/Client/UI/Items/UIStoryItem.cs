using ZRGame.ScriptedEvents;

namespace Client.UI.Items;

/// <summary>One line that the story window speaks: its text, the portrait and its place, a voice, and a quest card.</summary>
public sealed class UIStoryItem
{
    /// <summary>The text as shown, already looked up.</summary>
    public string textId;
    public object?[]? textparam;
    public string commanderAnim;
    public GEDialogue.PositionType commanderPosition;
    public string voice;
    public List<DataType.GameItem>? items;
    public string? itemTextId = "";

    /// <summary>0 new, 1 finished and claimable, 2 in progress.</summary>
    public int itemState;

    public UIStoryItem(string textId, string commanderAnim, GEDialogue.PositionType commanderPosition, string voice) =>
        (this.textId, this.commanderAnim, this.commanderPosition, this.voice) = (
            textId,
            commanderAnim,
            commanderPosition,
            voice
        );

    public UIStoryItem(Newbie.Dialogue dialogue)
    {
        var language = ZR.GetSingleton<ILanguageAdapter>();
        textId = language.LocalLanguage(dialogue.TextId);
        (commanderAnim, commanderPosition, voice) = (
            dialogue.CommanderAnimation,
            dialogue.CommanderPosition,
            dialogue.Voice
        );
        items = dialogue.ItemList;
        itemTextId = dialogue.ItemTextId is { } id ? language.LocalLanguage(id) : null;
        itemState = dialogue.ItemState;
    }
}
