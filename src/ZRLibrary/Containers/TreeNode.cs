namespace ZRLibrary.Containers;

/// <summary>A node with a parent and ordered children.</summary>
public class TreeNode
{
    readonly List<TreeNode> children = [];
    TreeNode? parent;

    public void Append(TreeNode node)
    {
        children.Add(node);
        node.SetParent(this);
    }

    public void Remove(TreeNode node)
    {
        if (children.Remove(node))
            node.SetParent(null);
    }

    public void SetParent(TreeNode? node) => parent = node;

    public TreeNode? GetParent() => parent;

    public TreeNode[] GetChildren() => [.. children];

    public TreeNode? GetChild(int id) => id < children.Count ? children[id] : null;
}

/// <summary>A tree node that carries a value.</summary>
public class TreeNode<T>(T data) : TreeNode
{
    public T getData() => data;
}
