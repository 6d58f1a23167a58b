namespace Content.Levels.Defences;

/// <summary>Every layout, and every campaign defence without a script of its own: so it names no place and no level.</summary>
public sealed class PlainDefence() : DefenceScript(ZRGame.Assets.ScriptNames.PvPId);
