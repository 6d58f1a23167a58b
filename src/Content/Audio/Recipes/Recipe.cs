using Content.Audio.Synthesis;

namespace Content.Audio.Recipes;

/// <summary>Plays a sound onto an empty track, and gives the track back.</summary>
public delegate Track Recipe(Track track);
