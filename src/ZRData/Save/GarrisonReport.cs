namespace ZRData.Save;

/// <summary>
/// The data of a <see cref="ServerEventType.ShelterMoney"/> event, the garrison's report: money gathered, raids
/// suffered and money lost to them. The server writes it and pays it; the report's dialog reads it, both here.
/// </summary>
public readonly record struct GarrisonReport(int Gained, int Raids, int Lost)
{
    public string ToData() => EventFields.Join(Gained, Raids, Lost);

    /// <summary>Null for data that is not three whole numbers.</summary>
    public static GarrisonReport? Parse(string data) =>
        EventFields.Split(data, 3) is [var gained, var raids, var lost] ? new(gained, raids, lost) : null;
}
