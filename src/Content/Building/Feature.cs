namespace Content.Building;

/// <summary>One part of the game's content. Every derived class is found and run; none is listed anywhere.</summary>
public abstract class Feature
{
    /// <summary>Within each stage features run by this number, then by full name.</summary>
    public virtual int Order => 0;

    /// <summary>First stage: table rows, globals, texts and plain files.</summary>
    public virtual void AddData(ContentData data) { }

    /// <summary>Second stage, with the tables and texts loaded as in the game: bundles, resources and scenes.</summary>
    public virtual void AddAssets(ContentAssets assets) { }

    /// <summary>Last stage: reports whatever this feature names and nothing has made.</summary>
    public virtual void Check(ContentCheck check) { }
}
