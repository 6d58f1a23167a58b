namespace Client.Home.Buildings;

/// <summary>The floating name of a building, with its level on a second line.</summary>
public sealed class UIBuildingInfoItem : SceneComponent
{
    [Authored]
    internal UILocalLabel buildingNamePro = null!;

    [Authored]
    internal UILocalLabel buildingNamePro1 = null!;

    [Authored]
    internal UILocalLabel buildingNamePro2 = null!;

    /// <summary>The first one's object is the level line.</summary>
    [Authored]
    internal UILocalLabel buildingLevelPro = null!;

    [Authored]
    internal UILocalLabel buildingLevelPro1 = null!;

    [Authored]
    internal UILocalLabel buildingLevelPro2 = null!;

    [Authored]
    internal UILocalLabel troopCost = null!;

    /// <summary>Shown by the headquarters while its next level is open.</summary>
    [Authored]
    public SceneObject? upgradeHintAni;

    /// <summary>Canvas units between the name and the level when they share a line.</summary>
    public const float LineGap = 12;

    /// <summary>Canvas units from the middle of the level's box to the middle of the name's box on one line.</summary>
    const float FootDrop = 2;

    /// <summary>Where the template stands the name's copies, the level line and the hint, once read.</summary>
    Vector3[]? twoLines;

    UILocalLabel[] Names => [buildingNamePro, buildingNamePro1, buildingNamePro2];

    public bool IsOneLine { get; private set; }

    UILocalLabel[] Levels => [buildingLevelPro, buildingLevelPro1, buildingLevelPro2];

    public void SetBuildingInfo(string name, int lv)
    {
        buildingLevelPro.SceneObject.SetActive(true);
        troopCost.SceneObject.SetActive(false);
        foreach (var label in Names)
            label.SetLabelDirectly(name);
        string level = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("level_title", lv);
        foreach (var label in Levels)
            label.SetLabelDirectly(level);
    }

    public void SetBuildingInfo(string name)
    {
        buildingLevelPro.SceneObject.SetActive(false);
        foreach (var label in Names)
            label.SetLabelDirectly(name);
    }

    public void SetBuildingInfo(string name, int lv, string population)
    {
        buildingLevelPro.SceneObject.SetActive(true);
        buildingNamePro.SetLabelDirectly(name + "[" + population + "]");
    }

    /// <summary>
    /// Writes the level beside the name rather than under it, for a label that must stand in a narrow strip of ground
    /// under its building; the upgrade hint follows the level. Given the width, in the label's units, of something
    /// else that is to follow the name on its line, the level gives it its place.
    /// </summary>
    public void SetOneLine(bool oneLine, float? follower = null)
    {
        if (oneLine == IsOneLine && (!oneLine || follower == Follower))
            return;
        var parts = Parts;
        twoLines ??= [.. parts.Select(part => part.LocalPosition)];
        (IsOneLine, Follower) = (oneLine, oneLine ? follower : null);
        if (!oneLine)
        {
            for (int i = 0; i < parts.Length; i++)
                parts[i].LocalPosition = twoLines[i];
            return;
        }
        if (follower is not null)
            buildingLevelPro.SceneObject.SetActive(false);
        bool levelShown = buildingLevelPro.SceneObject.ActiveSelf;
        float name = buildingNamePro.m_label?.PreferredWidth ?? 0;
        float after = follower ?? (levelShown ? buildingLevelPro.m_label?.PreferredWidth ?? 0 : 0);
        float nameShift = after > 0 ? -(after + LineGap) / 2 : 0;
        float levelShift = (name + LineGap) / 2;
        for (int i = 0; i < Names.Length; i++)
            parts[i].LocalPosition = twoLines[i] + new Vector3(nameShift, 0, 0);
        // The smaller level's line stands on the name's foot, as words on one line do.
        float up =
            twoLines[0].Y
            - twoLines[Names.Length].Y
            - (buildingNamePro.SceneObject.GetUIRect().Size.Y - buildingLevelPro.SceneObject.GetUIRect().Size.Y) / 2
            - FootDrop;
        parts[Names.Length].LocalPosition = twoLines[Names.Length] + new Vector3(levelShift, up, 0);
        if (Hint is [var hint])
            hint.LocalPosition = twoLines[^1] + new Vector3(levelShift, up, 0);
    }

    /// <summary>The width that <see cref="SetOneLine"/> keeps after the name, while it keeps one.</summary>
    public float? Follower { get; private set; }

    /// <summary>The screen's right end of the name's words.</summary>
    public float NameEndOnScreen() => EndOnScreen(buildingNamePro);

    /// <summary>The screen's right end of the level's words.</summary>
    public float LevelEndOnScreen() => EndOnScreen(buildingLevelPro);

    /// <summary>The screen height of the middle of the level's line.</summary>
    public float LevelMiddleOnScreen() => buildingLevelPro.SceneObject.GetUIRect().ScreenArea.Center.Y;

    /// <summary>
    /// On two lines, moves the level left by half the width, in the label's units, of something that is to follow it
    /// on its line, so that the two stand centred under the name; null puts it back.
    /// </summary>
    public void MakeRoomAfterTheLevel(float? follower)
    {
        if (IsOneLine)
            return;
        var parts = Parts;
        twoLines ??= [.. parts.Select(part => part.LocalPosition)];
        float shift = follower is { } width ? -(width + LineGap) / 2 : 0;
        for (int i = Names.Length; i < parts.Length; i++)
            parts[i].LocalPosition = twoLines[i] + new Vector3(shift, 0, 0);
    }

    static float EndOnScreen(UILocalLabel text)
    {
        var rect = text.SceneObject.GetUIRect();
        var area = rect.ScreenArea;
        float perUnit = rect.Size.X > 0 ? area.Width / rect.Size.X : 1;
        return area.Center.X + (text.m_label?.PreferredWidth ?? 0) * perUnit / 2;
    }

    /// <summary>The name's copies, the level line and the hint, in the order that the two lines' places are kept.</summary>
    SceneObject[] Parts => [.. Names.Select(label => label.SceneObject), buildingLevelPro.SceneObject, .. Hint];

    SceneObject[] Hint => upgradeHintAni is { } hint ? [hint] : [];
}
