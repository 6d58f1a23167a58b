namespace Framework.Anchors;

/// <summary>The source of a position that something follows.</summary>
public interface IBindAnchor
{
    Vector3 UpdatePosition();
}
