namespace Content.Models;

/// <summary>How finely a model is made. The names end its templates' and bundles' names.</summary>
public enum Detail
{
    Low,
    Middle,
    High,
}
