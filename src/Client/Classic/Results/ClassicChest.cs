using Client.Hud.Results;

namespace Client.Classic.Results;

/// <summary>The chest model that an earlier result screen films for the chest window, by box or by box type.</summary>
static class ClassicChest
{
    public static RewardChest? OfType(int boxType) =>
        RewardChest.TemplateOf(boxType, 1) is { } name
            ? Client.Cards.RewardTemplates.Load(name).Instantiate<RewardChest>()
            : null;

    public static int? TypeOfBox(int boxId) => Conf.GetInstance().BoxInfo.IndexBoxId.Find(boxId)?.BoxType;
}
