/*
 * Reads the player's progress in the guide from the save on each call and turns a row of guide
 * talk into a Dialogue. ToDialogue copies the texts and picks the commander's side, then passes
 * each reward entry through ParseReward and AddItem. No status is cached here, so two calls can
 * differ if the save changes between them.
 */
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.ScriptedEvents;

namespace ZRGame.Flow;

/// <summary>The player's place in the guide, read live from the save, and the guide's talk as dialogue.</summary>
public static class Newbie
{
    public static void Initialize() => NewbieObject.GetInstance().Initialize();

    /// <summary>0 before the login.</summary>
    public static int GetNewbieStatus() => DataCenter.GetInstance()?.GetDataSave().player?.newbieStatus ?? 0;

    public static int GetNewbieStatusSub() => DataCenter.GetInstance()?.GetDataSave().player?.newbieStatusSub ?? 0;

    public static Dialogue ToDialogue(NewbieTaskTalkItem item)
    {
        var dialogue = new Dialogue
        {
            CommanderPosition =
                item.CommandPosition == "Left"
                    ? GEDialogue.PositionType.BottomLeft
                    : GEDialogue.PositionType.BottomRight,
            CommanderAnimation = item.CommandAnimation,
            TextId = item.Content,
            Voice = item.Voice,
        };
        // Without rewards the item fields keep their defaults, even if the row has an item text.
        if (item.Items.Length == 0)
            return dialogue;

        // Entries that ParseReward turns into null are dropped here; if none is left, ItemList
        // stays null.
        foreach (var reward in item.Items.Select(ParseReward).OfType<DataType.GameItem>())
            dialogue.AddItem(reward);
        (dialogue.ItemTextId, dialogue.ItemState) = (item.ItemContent, item.ItemState);
        return dialogue;
    }

    /// <summary>
    /// "Money:500" gives 500 money; another kind, a second colon or a number that does not parse
    /// gives null.
    /// </summary>
    static DataType.GameItem? ParseReward(string entry) =>
        entry.Split(':') switch
        {
            ["Money", var text] when int.TryParse(text, out int amount) => DataType.GameItem.CreateMoney(amount),
            ["Crystal", var text] when int.TryParse(text, out int amount) => DataType.GameItem.CreateCrystal(amount),
            _ => null,
        };

    /// <summary>One line of a guide talk, and the rewards shown with it.</summary>
    public sealed class Dialogue
    {
        public GEDialogue.PositionType CommanderPosition;
        public string CommanderAnimation = "";
        public string TextId = "";
        public string Voice = "";
        public List<DataType.GameItem>? ItemList;
        public string? ItemTextId;
        public int ItemState;

        public Dialogue AddItem(DataType.GameItem item)
        {
            (ItemList ??= []).Add(item);
            return this;
        }
    }
}
