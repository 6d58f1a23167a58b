namespace Client.WorldMap;

/// <summary>The scale that the world maps lay their chapters out at and the pitches of their two views, in degrees.</summary>
public static class MapViews
{
    /// <summary>What a map scales every chapter terrain by as it lays it out; the content build places by it.</summary>
    public const float ChapterScale = 0.03f;

    /// <summary>The camera's pitch over the whole map.</summary>
    public const float OverviewPitch = 70;

    /// <summary>The camera's pitch over a chapter's levels.</summary>
    public const float ChapterPitch = 45;
}
