namespace Client.Home.Scene;

/// <summary>A model of named pieces: a change replaces only the pieces that are no longer wanted.</summary>
public class ZRDynamicModel : ZRModel
{
    public override void InitModel() => m_model ??= [];

    public override void UninitModel()
    {
        if (m_model is null)
            return;
        var wanted = GetModel();
        foreach (var piece in m_model.Where(piece => !wanted.Contains(piece.GetName())).ToList())
        {
            piece.Destroy();
            m_model.Remove(piece);
        }
    }

    /// <summary>Destroys every piece; owners call it when they remove the object.</summary>
    public void DestroyModel() => base.UninitModel();

    /// <summary>The names of the pieces wanted now.</summary>
    public virtual List<string> GetModel() => [];

    public bool IsContainModel(string name) => m_model?.Exists(piece => piece.IsSame(name)) == true;

    /// <summary>Whether the wanted names differ from the loaded ones in count or in a name.</summary>
    protected bool DiffersFromWanted()
    {
        var wanted = GetModel();
        return wanted.Count != (m_model?.Count ?? 0) || wanted.Exists(name => !IsContainModel(name));
    }
}
