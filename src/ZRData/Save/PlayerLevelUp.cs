namespace ZRData.Save;

/// <summary>
/// The data of a <see cref="ServerEventType.PlayerUpgrade"/> event: where the experience bar starts and where it ends.
/// The server writes it and the level-up window reads it, both here.
/// </summary>
public readonly record struct PlayerLevelUp(int LevelFrom, int ExpFrom, int LevelTo, int ExpTo)
{
    public string ToData() => EventFields.Join(LevelFrom, ExpFrom, LevelTo, ExpTo);

    /// <summary>Null for data that is not four whole numbers.</summary>
    public static PlayerLevelUp? Parse(string data) =>
        EventFields.Split(data, 4) is [var levelFrom, var expFrom, var levelTo, var expTo]
            ? new(levelFrom, expFrom, levelTo, expTo)
            : null;
}
