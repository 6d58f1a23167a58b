namespace Client.WorldMap;

/// <summary>The world map's enumerations.</summary>
public static class MapDefine
{
    public enum EResType
    {
        USD,
        Oil,
        Steel,
        EXP,
    }

    public enum ETroopsType
    {
        Infantry,
        Tank,
    }

    /// <summary>What the message of a completed level carries.</summary>
    public sealed class LCParam(
        int chapter,
        int level,
        bool newChapterOpen,
        bool newLevelOpen,
        bool consoleTest = false
    )
    {
        /// <summary>The message comes from the developer console.</summary>
        public bool isConsoleTest = consoleTest;
        public int chapterId = chapter;
        public int levelId = level;
        public bool hasNewChapterOpen = newChapterOpen;
        public bool hasNewLevelOpen = newLevelOpen;
    }
}
